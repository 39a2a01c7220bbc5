/*
 * Packs a small site with TestSite and checks what ends up in the packs, which translations are
 * refused and how the module key is kept. The first test reads the packs back through PackSource
 * after ResourceComponent has accepted them. The second expects Pack itself to throw, and the
 * third works on ModuleKeys in a folder of its own.
 */
namespace VarenClient.Tests;

public sealed class PackingTests : IDisposable
{
    /// <summary>
    /// The base record that the tests write and that translations are measured against.
    /// </summary>
    private const string Show = "configs/FightShow/FightShow_1.json";

    private readonly TestSite m_Site = new();

    public void Dispose() => m_Site.Dispose();

    [Fact]
    public void Variants_that_the_content_lacks_are_supplied_from_the_base_language()
    {
        m_Site.Write(Show, """{"FightShowId":1}""");
        // The base keeps this video under video/Language, but a language's own copy lies directly
        // under its video folder. KR has none, so it must get the base one.
        m_Site.Write("video/Language/Intro.mp4", "base");
        m_Site.Write("languages/JP/video/Intro.mp4", "own");
        m_Site.Write("onlinevideo/Story/Long.mp4", "loose");
        m_Site.Pack();

        using var packs = PackSource.Packed(m_Site.Packs, m_Site.Content);
        using var engine = new Engine();
        new ComponentRegistry(engine, new EngineLog())
            .Add(new ResourceComponent(packs))
            .InitResources(() => { }, error => Assert.Fail(error));
        engine.Step();

        Assert.Equal("base"u8, packs.Read("languages/KR/video/Intro.mp4"));
        Assert.Equal("own"u8, packs.Read("languages/JP/video/Intro.mp4"));
        // The packed base is the measure here, not the JSON text written above.
        Assert.Equal(packs.Read(Show), packs.Read($"languages/TC/{Show}"));
        // Online videos stay out of the packs and are laid beside them as loose files.
        Assert.False(packs.Contains("onlinevideo/Story/Long.mp4"));
        Assert.Equal("loose", File.ReadAllText(Path.Join(m_Site.Site.Resources, "OnlineVideo/Story/Long.mp4")));
    }

    /// <summary>
    /// In the first row EN has only record 2, so its record 1 is missing. The other rows translate
    /// record 1 but differ from the base in a field that is not text.
    /// </summary>
    [Theory]
    [InlineData("configs/FightShow/FightShow_2.json", """{"FightShowId":2}""", "is missing")]
    [InlineData(Show, """{"FightShowId":1,"HeroBeIgnored":true}""", "HeroBeIgnored")]
    [InlineData(Show, """{"FightShowId":1,"ContentList":[{"Duration":77}]}""", "Duration")]
    public void A_translation_must_be_complete_and_must_not_change_a_fight(string file, string record, string problem)
    {
        m_Site.Write(Show, """{"FightShowId":1}""");
        m_Site.Write($"languages/EN/{file}", record);

        var error = Assert.Throws<DataFileException>(() => m_Site.Pack());
        // The error names Show, not file: in the first row the fault is the absent record 1.
        Assert.Contains($"languages/EN/{Show}: {problem}", error.Message);
    }

    [Fact]
    public void The_own_key_is_made_once_and_only_its_owner_can_read_it()
    {
        using var folder = new TempFolder();
        using var first = ModuleKeys.OpenOwn(folder.Root);
        // The second call must find the key that the first one saved, so both public halves are
        // equal.
        using var second = ModuleKeys.OpenOwn(folder.Root);

        Assert.Equal(first.ExportRSAPublicKey(), second.ExportRSAPublicKey());
        // The .pub file holds no private half, so it must be refused as a private key.
        Assert.Throws<DataFileException>(() => ModuleKeys.ReadPrivate(folder.PathOf("module-key.pub")));
        // Windows has no Unix file modes, and asking for them there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(folder.PathOf("module-key.pem"))
            );
    }
}
