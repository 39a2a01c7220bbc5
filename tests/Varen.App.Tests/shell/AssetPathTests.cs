/*
 * Checks how asset names become paths and how those paths become content files. AssetUtility
 * builds logical paths under Assets/GameMain/ that may depend on the language, and
 * ContentLayout.ToFile maps them to files of the content folder. The last test makes sure that
 * neither a language nor a name can climb out with "..". The language settings are those of the
 * running app, so TestApp is started first.
 */
namespace VarenClient.Tests;

public sealed class AssetPathTests : IDisposable
{
    private readonly TestApp m_App = new TestApp().Start();

    public void Dispose() => m_App.Dispose();

    /// <summary>
    /// The first two rows expect the same base paths, once because SC is the base language and once
    /// because Enable is false. Only the third, enabled with KR, moves to Language/KR, where the
    /// video also loses its Language folder.
    /// </summary>
    [Theory]
    [InlineData(
        true,
        "SC",
        "UI/Main/Main_facet.bytes",
        "VarenRes/Video/Language/Intro.mp4",
        "VarenRes/GameConfigs/DrawingOverview.asset"
    )]
    [InlineData(
        false,
        "KR",
        "UI/Main/Main_facet.bytes",
        "VarenRes/Video/Language/Intro.mp4",
        "VarenRes/GameConfigs/DrawingOverview.asset"
    )]
    [InlineData(
        true,
        "KR",
        "VarenRes/Language/KR/UI/Main/Main_facet.bytes",
        "VarenRes/Language/KR/Video/Intro.mp4",
        "VarenRes/Language/KR/GameConfigs/DrawingOverview.asset"
    )]
    public void Only_some_assets_follow_the_language(
        bool enable,
        string language,
        string ui,
        string video,
        string drawings
    )
    {
        const string Main = "Assets/GameMain/";
        (GameEntry.Language.Enable, GameEntry.Language.Language) = (enable, language);

        Assert.Equal(Main + ui, AssetUtility.GetFacetDescAsset("Main"));
        Assert.Equal(Main + video, AssetUtility.GetVideo("Language", "Intro"));
        Assert.Equal(Main + drawings, AssetUtility.GetGameConfigOverviewAsset("DrawingOverview", true));
        // Story videos and the sound overview keep their base path in every row, even with KR
        // enabled.
        Assert.Equal(Main + "VarenRes/Video/Story/Intro.mp4", AssetUtility.GetVideo("Story", "Intro"));
        Assert.Equal(
            Main + "VarenRes/GameConfigs/SoundOverview.asset",
            AssetUtility.GetGameConfigOverviewAsset("SoundOverview", true)
        );
    }

    /// <summary>
    /// The mapping drops Assets/GameMain/ and VarenRes/, turns GameConfigs into configs and
    /// Language into languages, and gives .prefab and .asset the ending .json. So Level_7.asset
    /// becomes configs/Level/Level_7.json. A path that is a content file already comes back
    /// unchanged, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData("Assets/GameMain/VarenRes/Prefabs/Hero/Ember.prefab", "prefabs/Hero/Ember.json")]
    [InlineData("Assets/GameMain/VarenRes/Image/Buff/Burn.png", "image/Buff/Burn.png")]
    [InlineData("Assets/GameMain/VarenRes/GameConfigs/Level/Level_7.asset", "configs/Level/Level_7.json")]
    [InlineData(
        "Assets/GameMain/VarenRes/Language/EN/GameConfigs/Story/Story_7.asset",
        "languages/EN/configs/Story/Story_7.json"
    )]
    [InlineData("Assets/GameMain/VarenRes/Language/EN/UI/Main/a.png", "languages/EN/ui/Main/a.png")]
    [InlineData("Assets/GameMain/GameDLL/Game.bytes", "gamedll/Game.bytes")]
    [InlineData("image/Buff/Burn.png", "image/Buff/Burn.png")]
    public void Logical_paths_map_to_content_files(string path, string file) =>
        Assert.Equal(file, ContentLayout.ToFile(path));

    [Fact]
    public void No_name_leads_out_of_its_folder()
    {
        // The file really exists in the content root, as the NotNull below proves, so the null for
        // ".." is a refusal and not just a missing file.
        m_App.Write("secret.png", "");
        GameEntry.Language.Language = "../EN";

        // The bad language is not taken over, and SC stays in force.
        Assert.Equal("SC", GameEntry.Language.Language);
        Assert.Null(GameEntry.Resource.Locate(AssetUtility.GetImage("..", "secret")));
        Assert.NotNull(GameEntry.Resource.Locate("secret.png"));
        // Here the refusal comes while the path is being built, not when it is looked up.
        Assert.Throws<ArgumentException>(() => AssetUtility.GetOnlineVideo("..", "a"));
    }
}
