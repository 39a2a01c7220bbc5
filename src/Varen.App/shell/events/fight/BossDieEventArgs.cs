namespace VarenClient;

/// <summary>A boss has died.</summary>
public sealed class BossDieEventArgs : AppEventArgs<BossDieEventArgs>
{
    public EnemyEntity EnemyEntity { get; private set; } = null!;

    public static BossDieEventArgs Create(EnemyEntity enemyEntity)
    {
        var args = Take();
        args.EnemyEntity = enemyEntity;
        return args;
    }

    // The pool would keep the whole fight alive.
    public override void Clear() => EnemyEntity = null!;
}
