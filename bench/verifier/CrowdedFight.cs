/*
 * Builds a crowded level in memory, plays it by autopilot and returns it as a fight for the
 * verifier to repeat. Play adds the level, enemy, skill and bullet records to the sample's config,
 * and they refer to one another by the shared Id. After each step RequireCrowd checks that the
 * fight is still as full as promised, so that a change in the game cannot quietly make the
 * benchmark easier.
 */
namespace VarenClient.Bench;

/// <summary>For a minute, the sample's five heroes fight twenty enemies who fire fans of bullets. Nobody can die.</summary>
internal static class CrowdedFight
{
    private const int Heroes = 5;
    private const int Enemies = 20;
    private const int Bullets = 200;
    private const int Seconds = 60;

    /// <summary>The level's, and that of each record that only this level uses.</summary>
    private const int Id = 9000;
    private const int ThreeFloorsId = 103;
    private const int HitEffectId = 11;
    private const int EndlessHp = 100_000_000;
    private const int VolleyGapMs = 1500;
    /// <summary>
    /// Before this tick the crowd is not checked, as the bullets are not yet in the air.
    /// </summary>
    private const int TicksToFirstVolley = 3;

    public static ReportedFight Play()
    {
        var config = new ContentFolder(SampleFolder.Content).ReadFightServerConfig();
        config.InfoList.AddRange(Level(), Enemy(), Volley(), Fan());
        // The enemy record finds these attributes through its AttributeId, which is the same Id.
        config.EnemyAttributeDataDic[Id] = new EnemyAttributeData { BaseHp = EndlessHp, BaseAtk = 100 };
        var setup = SetupFiles.Load(SampleFolder.Content, Id, seed: 7);
        // The heroes' health lies in the setup, not in the config, so it must be raised here
        // before the fight is made from it.
        foreach (var hero in setup.TeamList[0].HeroList)
            hero.MaxHp = hero.CurHp = EndlessHp;

        using var fight = HeadlessFight.PlayByAutopilot(new FightTables(config), setup);
        // Steps once before the first check and stops as soon as there is a result, so the crowd
        // is not checked after the final step.
        for (fight.Step(); fight.Result is null; fight.Step())
        {
            if (fight.World.Tick >= TicksToFirstVolley)
                RequireCrowd(fight.World);
        }
        var result = FightJson.WriteResult(fight.Result);
        // The server gets the same extended config that the fight was played with; the plain
        // sample lacks the records of this level.
        return new("crowded", new FightServer(config), FightReport.Of(fight.Logic).ToJson(), result);
    }

    private static void RequireCrowd(WorldSystem world)
    {
        var store = world.GameStateService;
        var heroes = store.GetEntities<HeroEntity>().Count(hero => !hero.IsDead);
        var enemies = store.GetEntities<EnemyEntity>().Count(enemy => !enemy.IsBeIgnored());
        var bullets = store
            .GetEntities<BulletEntity>()
            .Count(bullet => bullet is { BulletType: BulletType.Normal, IsDead: false });
        // There is no slack: 20 enemies with 10 bullets each make exactly 200, so between volleys
        // one lost bullet is enough to throw.
        if (heroes < Heroes || enemies < Enemies || bullets < Bullets)
            throw new InvalidOperationException(
                $"Tick {world.Tick} has only {heroes} heroes, {enemies} enemies and {bullets} bullets."
            );
    }

    /// <summary>
    /// The first piece holds all the enemies. The second is both start and end of the repeat, so it
    /// alone is the repeated stretch.
    /// </summary>
    private static LevelInfo Level() =>
        new()
        {
            LevelId = Id,
            LevelDefeatTime = Seconds,
            TerrList =
            [
                new() { TerrId = ThreeFloorsId, EnemyList = [.. Enumerable.Range(0, Enemies).Select(Place)] },
                new()
                {
                    TerrId = ThreeFloorsId,
                    RepeatStart = true,
                    RepeatEnd = true,
                    RepeatEndType = RepeatEndType.BySkill,
                },
                new() { TerrId = ThreeFloorsId },
            ],
        };

    /// <summary>
    /// Fills columns of five from top to bottom by integer division and remainder: index 0 stands
    /// at (1400, 250), index 7 at (1600, 610) and index 19 at (2000, 970).
    /// </summary>
    private static LevelEnemyInfo Place(int index) =>
        new() { EnemyId = Id, BornPosition = new LVector2(1400 + index / 5 * 200, 250 + index % 5 * 180) };

    /// <summary>
    /// The builder serves only to make the record, and no fight is started from it; Play puts the
    /// record into the real config. Volley does the same.
    /// </summary>
    private static EnemyInfo Enemy()
    {
        var enemy = new FightBuilder().AddEnemy(Id, EnemyType.Normal, skillIds: Id);
        (enemy.AttributeId, enemy.BornPositionX) = (Id, FightBuilder.PieceWidth);
        return enemy;
    }

    private static SkillInfo Volley() =>
        new FightBuilder().AddSkill(
            Id,
            new SkillPartInfo
            {
                CdTime = VolleyGapMs,
                CustomInitCd = true,
                PickerType = SkillPickerType.Bullet,
                BulletId = Id,
                ResultType = SkillResultType.Damage,
                ResultValue2 = 1,
                EffectBulletId = HitEffectId,
            }
        );

    // They pierce, and outlive the gap between two volleys, so that there are never fewer.
    private static BulletInfo Fan() =>
        new()
        {
            BulletId = Id,
            BoxInfoList =
            [
                new()
                {
                    // 200 bullets over 20 enemies make fans of 10. The division is whole, so keep
                    // Bullets a multiple of Enemies, or the fans fall short of the required count.
                    ComboNum = Bullets / Enemies,
                    BoundingHalfSize = new LVector2(20, 20),
                    Pierce = true,
                    PathInfoList =
                    [
                        new()
                        {
                            // Three ticks longer than the 1500 ms between volleys, so the old fan
                            // is still flying when the next one appears.
                            FlyDuration = VolleyGapMs + 3 * HeadlessFight.TickMs,
                            RotateType = BulletRotateType.ByPath,
                            FlySpeed = new LVector2(-1100, -270),
                            ComboChangeType = ComboChangeType.Direct,
                            ComboParamA = new LVector2(0, 60),
                        },
                    ],
                },
            ],
        };
}
