namespace VarenClient.Tests;

/// <summary>A fight in which only bullets move, in ticks of 100 ms. Shape the box and its path, then fire.</summary>
public sealed class BulletRange : IDisposable
{
    public const int BulletId = 70;
    public const int SkillId = 71;
    public const int EnemyId = 72;

    private static readonly LFloat TickLength = LFloat.FromRaw(100);

    private TestFight? m_Fight;

    public BulletRange()
    {
        Box.PathInfoList.Add(Path);
        Record = Builder.Add(new BulletInfo { BulletId = BulletId, BoxInfoList = [Box] });
        Builder.AddSkill(SkillId, Part);
        Builder.AddEnemy(EnemyId);
    }

    /// <summary>Well clear of the hero and of the floor.</summary>
    public static LVector2 Muzzle => new(2000, 1000);

    public FightBuilder Builder { get; } = new();

    public BulletInfo Record { get; }

    public BulletBoxInfo Box { get; } = new() { BoundingHalfSize = new LVector2(10, 10) };

    /// <summary>The first path. Left as it is, a bullet stays where it was released.</summary>
    public BulletPathInfo Path { get; } = new() { FlyDuration = -1, TrackDuration = -1 };

    /// <summary>Left as it is, a hit takes 100 of an enemy's 1000 hit points.</summary>
    public SkillPartInfo Part { get; } =
        new()
        {
            PickerType = SkillPickerType.Bullet,
            ResultType = SkillResultType.Damage,
            ResultValue = 100,
        };

    /// <summary>Starts on first use.</summary>
    public TestFight Fight => m_Fight ??= Builder.Start();

    public HeroEntity Hero => Fight.Hero;

    public BulletSystem System => Fight.World.BulletSystem;

    public List<BulletEntity> Bullets => Fight.All<BulletEntity>();

    public List<BulletBoxEntity> Boxes => Fight.All<BulletBoxEntity>();

    /// <summary>Adds the record of a second bullet, which stays where it is released.</summary>
    public BulletBoxInfo AddOtherBullet(int id)
    {
        var box = new BulletBoxInfo { PathInfoList = [new() { FlyDuration = -1 }] };
        Builder.Add(new BulletInfo { BulletId = id, BoxInfoList = [box] });
        return box;
    }

    public EnemyEntity EnemyAt(int dx, int dy = 0, int enemyId = EnemyId)
    {
        var enemy = Fight.Spawn(enemyId);
        enemy.DoUpdate(LFloat.zero); // It is no target until its first action has begun.
        enemy.Transform.Pos = Muzzle + new LVector2(dx, dy);
        return enemy;
    }

    public void Reverse() => Fight.World.HeroSystem.SetReverseAttack(EntityTeam.A, true);

    /// <summary>Releases the record's boxes, for the hero unless another owner is given.</summary>
    public void Cast(BaseEntity? owner = null, List<BaseEntity>? lockedOn = null, LVector2? from = null) =>
        System.CreateBulletBox(
            BulletId,
            owner ?? Hero,
            SkillId,
            Part.SkillPartId,
            skillLv: 1,
            from ?? Muzzle,
            LFloat.zero,
            null,
            null,
            lockedOn
        );

    /// <summary>Casts, and gives the last bullet released.</summary>
    public BulletEntity Fire(BaseEntity? owner = null, List<BaseEntity>? lockedOn = null, LVector2? from = null)
    {
        Cast(owner, lockedOn, from);
        return Bullets[^1];
    }

    public void Fly(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            System.DoUpdate(TickLength);
    }

    public void Collide() => Fight.World.CollisionSystem.DoUpdate(TickLength);

    public void Dispose() => m_Fight?.Dispose();
}
