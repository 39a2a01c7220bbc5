using System.Text;

namespace VarenClient.Tests;

public sealed class ResourceTests : IDisposable
{
    private readonly TestFramework m_Framework = new();
    private readonly List<Page> m_Loaded = [];

    public ResourceTests() => Resources.AddKind(file => new Page(file));

    private ResourceComponent Resources => m_Framework.Resources;

    public void Dispose() => m_Framework.Dispose();

    [Fact]
    public void An_asset_is_read_once_and_freed_with_what_it_needs_when_its_last_holder_lets_go()
    {
        (m_Framework.Files["a"], m_Framework.Files["b"]) = ("b", "");
        Load("a");
        Load("a");
        m_Framework.Engine.Step();
        var page = Assert.Single(m_Loaded.Distinct());

        Resources.Unload(page);
        Assert.Equal(["a", "b"], Resources.LoadedFiles.Order());
        Assert.False(page.IsDisposed);
        Resources.Unload(page);
        Assert.Empty(Resources.LoadedFiles);
        Assert.True(page.IsDisposed && page.Links[0].IsDisposed);
    }

    [Fact]
    public void A_load_never_ends_in_the_frame_that_asked_for_it()
    {
        m_Framework.Files["a"] = "";
        m_Framework.Engine.NextFrame(() => Resources.Load<Page>("a", _ => Load("a")));

        m_Framework.Engine.Step();
        Assert.Empty(Resources.LoadedFiles);
        m_Framework.Engine.Step();
        Assert.Empty(m_Loaded);
        m_Framework.Engine.Step();
        Assert.Single(m_Loaded);
    }

    // Pictures loaded ahead for a fight are taken in its frames, which may make nothing else.
    [Fact]
    public void An_asset_that_is_held_is_taken_at_once_without_garbage()
    {
        // Each run takes a picture of its own, for the first time.
        var pictures = Enumerable.Range(0, Garbage.MostRuns).Select(number => $"pictures/{number}").ToList();
        pictures.ForEach(picture => m_Framework.Files[picture] = "");
        pictures.ForEach(Load);
        m_Framework.Engine.Step();
        m_Framework.Engine.Step();

        var garbage = Garbage.OfFirstUndisturbedRun(run =>
            run.Count(() => Resources.TakeHeld<Page>(pictures[run.Number]))
        );
        Assert.Equal([0], garbage);
        Assert.Same(m_Loaded[^1], Resources.TakeHeld<Page>(pictures[^1]));
        Assert.Null(Resources.TakeHeld<Page>("pictures/b"));
    }

    [Theory]
    [InlineData("b gone", "gone: no such file")]
    [InlineData("b a", "a: needs itself")]
    [InlineData("b !", "a: unreadable")]
    [InlineData("b x/../b", "x/../b: is not a path inside the content")]
    public void A_failed_load_names_the_file_and_holds_nothing(string links, string message)
    {
        (m_Framework.Files["a"], m_Framework.Files["b"]) = (links, "");
        Load("a");
        m_Framework.Engine.Step();

        Assert.Equal([message], m_Framework.Errors);
        Assert.Empty(m_Loaded);
        Assert.Empty(Resources.LoadedFiles);
    }

    [Theory]
    [InlineData("a/b.c/..d", true)]
    [InlineData("", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("a/../../b", false)]
    [InlineData("a/.. /b", false)]
    [InlineData(@"..\b", false)]
    [InlineData("C:/b", false)]
    [InlineData("a\0", false)]
    public void Only_plain_relative_paths_are_safe(string path, bool isSafe) =>
        Assert.Equal(isSafe, RelativePath.IsSafe(path));

    private void Load(string path) => Resources.Load<Page>(path, m_Loaded.Add);

    /// <summary>A file that lists the files it needs.</summary>
    private sealed class Page(AssetFile file) : IDisposable
    {
        public Page[] Links { get; } =
        [
            .. Encoding
                .UTF8.GetString(file.Bytes)
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(link => link == "!" ? throw new FormatException("unreadable") : file.Get<Page>(link)),
        ];

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
