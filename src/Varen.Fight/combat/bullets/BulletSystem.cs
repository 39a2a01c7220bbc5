namespace VarenClient;

/// <summary>Makes bullet boxes from their records, and updates all boxes and then all bullets.</summary>
public sealed class BulletSystem : BaseSystem
{
    /// <summary>The most boxes and bullets that may exist at once. Only records that multiply without end get there.</summary>
    public const int MaxBullets = 50_000;

    /// <summary>How deep the start of one box may lead to the start of another.</summary>
    public const int MaxReleaseDepth = 64;

    private int m_ReleaseDepth;

    public override void DoUpdate(LFloat deltaTime)
    {
        World.UpdateEntities<BulletBoxEntity>(deltaTime);
        World.UpdateEntities<BulletEntity>(deltaTime);
    }

    /// <summary>Releases the boxes of a cast. Each takes its own copy of the locked targets.</summary>
    public void CreateBulletBox(
        int bulletInfoId,
        BaseEntity belongEntity,
        int skillId,
        int skillPartId,
        int skillLv,
        LVector2 createPos,
        LFloat customVal,
        BaseEntity? sourceEntity,
        BaseEntity? followBullet,
        List<BaseEntity>? lockTargetList
    )
    {
        using var boxInfos = BoxInfosOf(bulletInfoId);
        foreach (var info in boxInfos)
        {
            var box = CreateBox(bulletInfoId, info, BulletType.Normal, belongEntity, createPos);
            box.BelongSkillId = skillId;
            box.BelongSkillPartId = skillPartId;
            box.BelongSkillLv = skillLv;
            box.SourceEntity = sourceEntity;
            box.FollowBullet = followBullet;
            box.LockTargetList = lockTargetList is null ? null : [.. lockTargetList];
            box.CustomVal = customVal;
            Start(box);
        }
    }

    /// <summary>Releases boxes whose bullets are only shown, such as sparks and dust.</summary>
    public void CreateBulletBoxEffect(
        int bulletInfoId,
        BaseEntity? belongEntity,
        LVector2 createPos,
        int customSoundId = 0,
        BaseBuff? belongBuff = null,
        BaseEntity? sourceEntity = null
    )
    {
        if (belongEntity is null)
            return;
        using var boxInfos = BoxInfosOf(bulletInfoId);
        foreach (var info in boxInfos)
        {
            var box = CreateBox(bulletInfoId, info, BulletType.Effect, belongEntity, createPos);
            box.SourceEntity = sourceEntity;
            box.CustomSoundId = customSoundId;
            box.BelongBuff = belongBuff;
            Start(box);
        }
    }

    public void CreateMagnet(int bulletInfoId, BaseEntity? belongEntity, LVector2 createPos)
    {
        if (belongEntity is null)
            return;
        using var boxInfos = BoxInfosOf(bulletInfoId);
        foreach (var info in boxInfos)
            Start(CreateBox(bulletInfoId, info, BulletType.Magnet, belongEntity, createPos));
    }

    /// <summary>All of the record's boxes, or as many as it asks for at random, in the record's order.</summary>
    public PooledList<BulletBoxInfo> GetBoxInfoList(BulletInfo bulletInfo)
    {
        var boxInfos = World.Snapshot(bulletInfo.BoxInfoList);
        while (bulletInfo.RandomBoxCount > 0 && boxInfos.Count > bulletInfo.RandomBoxCount)
            boxInfos.RemoveAt(RandomService.Range(0, boxInfos.Count));
        return boxInfos;
    }

    public void ClearAllBullet() => Clear(onlyBulletId: null);

    public void ClearBerserkBullet() => Clear(FightConfig.BerserkScreenEffectId);

    /// <exception cref="FightException">That many more would be too many.</exception>
    internal void EnsureRoomFor(int count, int bulletId)
    {
        var present =
            GameStateService.GetEntities<BulletBoxEntity>().Count + GameStateService.GetEntities<BulletEntity>().Count;
        if (count > MaxBullets - present)
            throw new FightException($"Bullet {bulletId} would put more than {MaxBullets} bullets into the fight.");
    }

    // An id of 0 names no bullet, so it is no missing record either.
    private PooledList<BulletBoxInfo> BoxInfosOf(int bulletInfoId) =>
        bulletInfoId != 0 && GameConfigService.GetInfoById<BulletInfo>(bulletInfoId) is { } info
            ? GetBoxInfoList(info)
            : World.Rent<BulletBoxInfo>();

    private BulletBoxEntity CreateBox(int bulletId, BulletBoxInfo info, BulletType type, BaseEntity owner, LVector2 pos)
    {
        EnsureRoomFor(1, bulletId);
        var box = GameStateService.CreateEntity<BulletBoxEntity>();
        box.BulletId = bulletId;
        box.Info = info;
        box.BulletType = type;
        box.BelongEntity = owner;
        box.EntityTeam = owner.EntityTeam;
        box.Transform.Pos = pos;
        return box;
    }

    private void Start(BulletBoxEntity box)
    {
        if (++m_ReleaseDepth > MaxReleaseDepth)
            throw new FightException(
                $"Bullet {box.BulletId} keeps releasing bullets as it starts, more than {MaxReleaseDepth} deep."
            );
        box.DoStart();
        m_ReleaseDepth--;
    }

    private void Clear(int? onlyBulletId)
    {
        KillAll<BulletBoxEntity>(onlyBulletId);
        KillAll<BulletEntity>(onlyBulletId);
    }

    private void KillAll<T>(int? onlyBulletId)
        where T : BaseBulletEntity
    {
        using var entities = World.Snapshot(GameStateService.GetEntities<T>());
        foreach (var entity in entities)
        {
            if (onlyBulletId is null || entity.BulletId == onlyBulletId)
                entity.DoDie();
        }
    }
}
