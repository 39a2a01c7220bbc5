using System.Text;

namespace VarenClient.Tests;

/// <summary>An engine with content held in memory. In its JSON, ' stands for ".</summary>
internal sealed class TestStage : IAssetSource, IDisposable
{
    private readonly Dictionary<string, object> m_Assets = [];

    public Engine Engine { get; } = new();
    public int AssetRequests { get; private set; }

    /// <summary>For tests of <see cref="WindowCollection"/> only. A camera shows one unit to a pixel.</summary>
    public static TestStage InWindow()
    {
        var stage = new TestStage();
        stage.Engine.OpenWindow(new WindowSettings("Test", 400, 200, FrameRate: 0));
        stage.Spawn("{'name': 'Camera', 'camera': {'size': 100}}");
        return stage;
    }

    public static byte[] Bytes(string json) => Encoding.UTF8.GetBytes(json.Replace('\'', '"'));

    public T Get<T>(string path)
        where T : class
    {
        AssetRequests++;
        return m_Assets.GetValueOrDefault(path) as T ?? throw new PlatformException($"{path}: not found");
    }

    /// <summary>One row of pixels, each written as 0xRRGGBBAA.</summary>
    public Texture AddPicture(string path, params uint[] pixels)
    {
        var texture = new Texture(pixels.Length, 1);
        texture.Write([.. pixels.SelectMany(pixel => BitConverter.GetBytes(pixel).Reverse())]);
        m_Assets[path] = texture;
        return texture;
    }

    public T AddAsset<T>(string path, T asset)
        where T : class => (T)(m_Assets[path] = asset);

    public void AddRig(string path, string json) => m_Assets[path] = Rig.Parse(path, Bytes(json), this);

    public Template AddTemplate(string path, string json) =>
        (Template)(m_Assets[path] = Template.Parse(Engine, path, Bytes(json), this));

    public Node Spawn(string json) => AddTemplate("thing.json", json).Instantiate(Engine.Scene);

    public void Run(int frames, float seconds = 0.125f)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step(seconds);
    }

    public void Dispose() => Engine.Dispose();
}
