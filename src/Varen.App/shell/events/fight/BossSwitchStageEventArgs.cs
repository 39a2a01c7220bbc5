namespace VarenClient;

/// <summary>A boss has entered another stage.</summary>
public sealed class BossSwitchStageEventArgs : AppEventArgs<BossSwitchStageEventArgs>
{
    public EnemyEntity EnemyEntity { get; private set; } = null!;

    public static BossSwitchStageEventArgs Create(EnemyEntity enemyEntity)
    {
        var args = Take();
        args.EnemyEntity = enemyEntity;
        return args;
    }

    // The pool would keep the whole fight alive.
    public override void Clear() => EnemyEntity = null!;
}
