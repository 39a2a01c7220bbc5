namespace VarenClient.Tests;

/// <summary>A fight with one enemy record, whose actions and stages the test writes. The map moves 21 a tick.</summary>
public abstract class EnemyTestBase : IDisposable
{
    protected const int EnemyId = 1;
    protected const int Endless = -1;

    /// <summary>The endless action that every enemy record of the builder has.</summary>
    protected const int Hover = 1;

    private TestFight? m_Fight;

    protected EnemyTestBase() => Record = Builder.AddEnemy(EnemyId);

    protected FightBuilder Builder { get; } = new();

    protected EnemyInfo Record { get; }

    protected AiTypeInfo Ai => Record.AiTypeList[0];

    protected AiStageInfo Stage => Ai.AiStageList[0];

    /// <summary>Starts when it is first used.</summary>
    protected TestFight Fight => m_Fight ??= Builder.Start();

    protected EnemySystem Enemies => Fight.World.EnemySystem;

    public void Dispose()
    {
        m_Fight?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LFloat Share(int thousandths) => LFloat.FromRaw(thousandths);

    protected static ActionPartInfo Ticks(int count) => new() { Duration = count * FightBuilder.TickMs };

    /// <returns>The id of the new action.</returns>
    protected int AddAction(params ActionPartInfo[] parts)
    {
        var id = Record.ActionInfoList.Count + 1;
        Record.ActionInfoList.Add(new ActionInfo { ActionId = id, ActionPartInfoList = [.. parts] });
        return id;
    }

    /// <summary>Makes these parts the only normal action of the first stage.</summary>
    protected void Plays(params ActionPartInfo[] parts) => Stage.ActionList = [AddAction(parts)];

    protected AiStageInfo AddStage()
    {
        Ai.AiStageList.Add(new AiStageInfo { ActionList = [Hover] });
        return Ai.AiStageList[^1];
    }

    protected EnemyInfo AddSubEnemy(SubEnemyType type = SubEnemyType.Irrelevant)
    {
        var id = 100 + Ai.SubEnemyList.Count;
        Ai.SubEnemyList.Add(
            new SubEnemyInfo
            {
                EnemyId = id,
                Type = type,
                SkewPos = new LVector2(10, 20),
            }
        );
        return Builder.AddEnemy(id);
    }

    /// <summary>The enemy at (1500, 300), after that many ticks.</summary>
    protected EnemyEntity Spawn(int ticks = 0)
    {
        var enemy = Fight.Spawn(EnemyId);
        Fight.Step(ticks);
        return enemy;
    }

    /// <summary>A value read after each of the next ticks.</summary>
    protected List<T> Trace<T>(int ticks, Func<T> read) =>
        [
            .. Enumerable
                .Range(0, ticks)
                .Select(_ =>
                {
                    Fight.Step();
                    return read();
                }),
        ];

    protected void Hit(EnemyEntity enemy, int damage, BaseEntity? by = null) =>
        enemy.Attribute.TakeDamage(damage, DamageType.Normal, LVector2.zero, by ?? Fight.Hero, 0, false, false);
}
