/*
 * Fills an engine's scene with copies of one figure and is itself the asset source for it, so no
 * files are needed. Build parses the template with a BusyScene as its source, and Get answers with
 * the shared atlas or with a rig parsed from RigText. The first 60 copies are active, and the
 * other 1000 stay inactive as the idle pool.
 */
using System.Text;
using VarenClient.Platform;

namespace VarenClient.Bench;

/// <summary>More than a boss fight shows: animated rigs with sparks and a trail each, and a large idle pool.</summary>
internal sealed class BusyScene : IAssetSource
{
    private const int Figures = 60;
    private const int Pooled = 1000;
    private const int Bones = 12;

    /// <summary>
    /// The anchor b11 is the last of the 12 bones, so it must change together with Bones.
    /// </summary>
    private const string Figure = """
        {
          "rig": { "file": "rig", "clip": "run" },
          "children": [{
            "anchor": { "bone": "b11" },
            "particles": { "picture": "atlas", "size": 12, "rate": 30, "speed": 90, "world": true, "additive": true },
            "trail": { "picture": "atlas" }
          }]
        }
        """;

    private readonly Texture m_Atlas = new(64, 64);

    private BusyScene() => m_Atlas.Write([.. Enumerable.Repeat<byte>(200, m_Atlas.Pixels.Length)]);

    public static void Build(Engine engine)
    {
        new Node("Camera", engine.Scene).Add(new Camera());
        var figure = Template.Parse(engine, "figure", Encoding.UTF8.GetBytes(Figure), new BusyScene());
        for (var i = 0; i < Figures + Pooled; i++)
        {
            var node = figure.Instantiate(engine.Scene);
            (node.Position, node.Active) = (new(i % 10 * 170 - 800, i / 10 * 150 - 400), i < Figures);
        }
    }

    /// <summary>
    /// The requested type decides, not the path: what the atlas cannot be cast to is answered with
    /// a rig.
    /// </summary>
    public T Get<T>(string path)
        where T : class => m_Atlas as T ?? (T)(object)Rig.Parse(path, Encoding.UTF8.GetBytes(RigText()), this);

    private static string RigText() =>
        $$"""
            {
              "picture": "atlas",
              "parts": { "limb": { "size": 40 } },
              "bones": { {{EachBone(i => i == 0 ? "" : $"\"parent\": \"b{i - 1}\", \"position\": [9, 0]")}} },
              "slots": { {{EachBone(i => $"\"bone\": \"b{i}\", \"part\": \"limb\"")}} },
              "clips": { "run": { "bones": { {{EachBone(_ => "\"rotation\": [[0, -9], [0.3, 9], [0.6, -9]]")}} } } }
            }
            """;

    /// <summary>
    /// For i = 1 in the slots this gives "b1": { "bone": "b1", "part": "limb" }.
    /// </summary>
    private static string EachBone(Func<int, string> members) =>
        string.Join(',', Enumerable.Range(0, Bones).Select(i => $"\"b{i}\": {{ {members(i)} }}"));
}
