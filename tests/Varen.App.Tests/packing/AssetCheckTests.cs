/*
 * Runs AssetCheck over small content folders and checks that it names the faulty file and field.
 * The constructor writes the least content that passes without a problem, and each test then adds
 * or overwrites files to bring in one fault. Since nothing else is wrong, Assert.Single also
 * proves that one fault gives one problem and no follow-up reports. The sample content is checked
 * as a whole and must give none.
 */
namespace VarenClient.Tests;

public sealed class AssetCheckTests : IDisposable
{
    private readonly TempFolder m_Content = new();

    public AssetCheckTests()
    {
        // Empty tables and overviews are enough: they have to exist, but name no further assets.
        foreach (var table in (string[])["EnemyAttributes", "LevelDifficulties"])
            Write($"configs/{table}.json", "{}");
        foreach (var overview in (string[])["Fight", "Drawing", "Music", "Sound", "Voice", "Other"])
            Write($"configs/{overview}Overview.json", "{}");
        // Banks are binary and cannot be written as text, so they are copied from the sample. The
        // row with cue "a" needs sound_fight to exist, so that only the cue is missing.
        foreach (var bank in (string[])["VarenAudio_settings", "sound_fight_cues", "sound_fight_waves"])
            DataFile.Write(
                m_Content.PathOf($"tone/{bank}.bytes"),
                DataFile.Read($"{SampleFolder.Content}/tone/{bank}.bytes")
            );
        Write("ui/Fight/Fight_facet.bytes", "{}");
        Write("datatables/Catalogue.json", "{}");
    }

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void The_sample_has_all_that_it_names() =>
        Assert.Empty(AssetCheck.Run(SampleFolder.Content).Select(problem => problem.Message));

    /// <summary>
    /// Each row gives a file, its text and a part of the expected message. A name is turned into a
    /// path by the field that holds it: PrefabName "a" of an enemy means prefabs/Enemy/a.json, and
    /// HeroSuit 8 means prefabs/Hero/hero_8.json. List entries are counted from 0, so a fault in
    /// the second box reads BoxInfoList[1], while the empty first box is no fault. The later rows
    /// cover unknown fields, broken JSON and a picture that is not a PNG.
    /// </summary>
    [Theory]
    [InlineData(
        "configs/Enemy/Enemy_1.json",
        "{'EnemyId': 1, 'PrefabName': 'a'}",
        "PrefabName: prefabs/Enemy/a.json: no such file"
    )]
    [InlineData("configs/Terr/Terr_1.json", "{'TerrId': 1, 'PrefabName': '../a'}", "is not a path inside the content")]
    [InlineData("configs/Level/Level_1.json", "{'LevelId': 1}", "EnvironmentPrefab: prefabs/Environment/")]
    [InlineData(
        "configs/Bullet/Bullet_1.json",
        "{'BulletId': 1, 'BoxInfoList': [{}, {'PrefabName': 'a'}]}",
        "BoxInfoList[1].PrefabName: prefabs/Bullet/a.json"
    )]
    [InlineData(
        "configs/Skill/Skill_1.json",
        "{'SkillId': 1, 'SkillPartInfoList': [{'BuffIcon': 'a'}]}",
        "SkillPartInfoList[0].BuffIcon: image/FightBuff/a.png"
    )]
    [InlineData("configs/AssistHeroes.json", "{'7': {'HeroSuit': 8}}", "7.HeroSuit: prefabs/Hero/hero_8.json")]
    [InlineData("configs/Timeline/Timeline_1.json", "{'TimelineId': 1}", "TimelineId: timeline/Timeline_1.json")]
    [InlineData(
        "languages/JP/configs/Story/Story_1.json",
        "{'StoryId': 1, 'CueSheet': 'a'}",
        "CueSheet: tone/a_cues.bytes"
    )]
    [InlineData(
        "configs/DrawingOverview.json",
        "{'DrawingList': [{'DrawingName': 'a'}]}",
        "DrawingList[0].DrawingName: image/Drawing/a.png"
    )]
    [InlineData(
        "configs/SoundOverview.json",
        "{'SoundList': [{'CueSheet': 'sound_fight', 'Cue': 'a'}]}",
        "SoundList[0].Cue: \"a\" of tone/sound_fight_cues.bytes"
    )]
    [InlineData("configs/OtherOverview.json", "{'SnapshotInfoList': [{'Name': 'a'}]}", "SnapshotInfoList[0].Name: ")]
    [InlineData("datatables/Catalogue.json", "{'levels': [{'id': 9}]}", "levels[0].id: there is no LevelInfo 9")]
    [InlineData("datatables/Catalogue.json", "{'soundBanks': ['a']}", "soundBanks[0]: tone/a_cues.bytes: no such")]
    [InlineData("datatables/Catalogue.json", "{'band': [{'id': 1, 'prefab': 'a'}]}", "band[0].prefab: prefabs/Hero/a")]
    [InlineData("datatables/Catalogue.json", "{'skillIcons': {'7': 'a'}}", "skillIcons.7: image/Icon/a.png")]
    [InlineData("datatables/Catalogue.json", "{'levls': []}", "Catalogue.json: levls: unknown field")]
    [InlineData("prefabs/Hero/a.json", "{'sprit': {}}", "a.json: sprit: unknown field")]
    [InlineData("rigs/a.json", "[", "line 1 is not valid JSON")]
    [InlineData("image/Menu/a.png", "text", "is not a readable PNG picture")]
    [InlineData("ui/Fight/Fight_facet.bytes", "{'fonts': {'Big': {'sise': 1}}}", "fonts.Big.sise: unknown field")]
    public void A_missing_or_damaged_asset_is_named_by_file_and_field(string file, string text, string problem)
    {
        // Some rows replace a file of the constructor, such as the Catalogue.
        Write(file, text);

        var found = Assert.Single(AssetCheck.Run(m_Content.Root));

        // The problem belongs to the file that names the asset, not to the asset that is missing.
        Assert.Equal(m_Content.PathOf(file), found.File);
        Assert.Contains(problem, found.Message);
    }

    [Fact]
    public void A_fault_deep_in_a_template_is_traced_from_the_record()
    {
        Write("configs/Enemy/Enemy_1.json", "{'EnemyId': 1, 'PrefabName': 'a'}");
        // The enemy's prefab exists, but its child points to a template that does not. The message
        // must list every step from the record down to prefabs/b.json.
        Write("prefabs/Enemy/a.json", "{'children': [{'template': 'prefabs/b.json'}]}");

        Assert.EndsWith(
            "Enemy_1.json: PrefabName: prefabs/Enemy/a.json: children[0].template: prefabs/b.json: no such file",
            Assert.Single(AssetCheck.Run(m_Content.Root)).Message
        );
    }

    /// <summary>
    /// Apostrophes stand for quotes to keep the rows readable, so no text here can hold a real
    /// apostrophe.
    /// </summary>
    private void Write(string file, string text) => m_Content.Write(file, text.Replace('\'', '"'));
}
