namespace VarenClient;

/// <summary>What a bullet box is given by a cast and hands on to each of its bullets.</summary>
public abstract class BaseBulletEntity : BaseEntity
{
    public int BulletId;
    public BulletBoxInfo Info = null!;
    public BulletType BulletType;
    public BaseEntity BelongEntity = null!;

    /// <summary>Whoever delivered the cast, when that is not simply the owner.</summary>
    public BaseEntity? SourceEntity;

    /// <summary>0 when no skill is behind it.</summary>
    public int BelongSkillId;
    public int BelongSkillPartId;
    public int BelongSkillLv;
    public BaseBuff? BelongBuff;

    /// <summary>When set, the only entities to hit or home in on. A box shares one list with all its bullets.</summary>
    public List<BaseEntity>? LockTargetList;

    /// <summary>Handed through to skill results and child boxes.</summary>
    public LFloat CustomVal;

    protected const int HalfTurn = 180;

    /// <summary>The hero whose suit may replace its looks and sounds.</summary>
    protected HeroEntity? SuitWearer => (SourceEntity ?? BelongEntity) as HeroEntity;

    public int GetSoundId(int soundId) => SuitWearer?.GetSuitReplaceSound(soundId) ?? soundId;

    /// <summary>Whether the owner is of a hero team that attacks to the left just now.</summary>
    public bool CheckReverse() =>
        BelongEntity.IsHeroTeamEntity() && World.HeroSystem.GetReverseAttack(BelongEntity.EntityTeam);

    protected static LVector2 MirroredIf(bool isMirrored, LVector2 vector) =>
        isMirrored ? new LVector2(-vector.x, vector.y) : vector;

    internal void InheritFrom(BaseBulletEntity box)
    {
        BulletId = box.BulletId;
        Info = box.Info;
        BulletType = box.BulletType;
        BelongEntity = box.BelongEntity;
        SourceEntity = box.SourceEntity;
        BelongSkillId = box.BelongSkillId;
        BelongSkillPartId = box.BelongSkillPartId;
        BelongSkillLv = box.BelongSkillLv;
        BelongBuff = box.BelongBuff;
        LockTargetList = box.LockTargetList;
        CustomVal = box.CustomVal;
        EntityTeam = box.EntityTeam;
    }
}
