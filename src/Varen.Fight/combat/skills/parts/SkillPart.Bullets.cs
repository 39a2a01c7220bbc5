/*
 * Launches the bullets of a cast and keeps the entity ids of the part's bullet boxes. Cast calls
 * ReleaseBullets once its targets are settled, and StartCast calls ClearBulletBox before the first
 * cast of a new casting. The places to launch from are the trigger's entities, the picked targets
 * or the holder, and ReleaseAt makes one box for each place.
 */
namespace VarenClient;

public sealed partial class SkillPart
{
    private readonly List<int> m_BulletBoxList = [];

    /// <summary>Whether the picked targets get the result when a bullet reaches them, and not at the cast.</summary>
    public bool CreateResultWhenBulletHit() =>
        PartInfo.PickerType != SkillPickerType.Bullet && PartInfo.BulletId != 0 && PartInfo.CreateResultWhenBulletHit;

    public void AddBulletBoxRef(int entityId) => m_BulletBoxList.Add(entityId);

    public void RemoveBulletBoxRef(int entityId) => m_BulletBoxList.Remove(entityId);

    /// <summary>Destroys the boxes of the previous casting. One that is made to outlive its owner is forgotten.</summary>
    public void ClearBulletBox()
    {
        // The loop runs over a copy, so the calls below may change m_BulletBoxList without
        // breaking the enumeration.
        using var boxIds = World.Snapshot(m_BulletBoxList);
        foreach (var id in boxIds)
        {
            Skiller.RemoveBulletBoxRef(SkillId, SkillPartId, id);
            Skiller.DestroyBulletBox(id);
        }
        m_BulletBoxList.Clear();
    }

    private void ReleaseBullets(ReadOnlySpan<int> customTargetId, int customVal)
    {
        if (PartInfo.BulletId == 0)
            return;
        // Later casts of a casting bring no ids, so a part with ReleaseFromTrigger then falls
        // through to its targets or its holder. An id that finds no entity launches nothing.
        if (PartInfo.ReleaseFromTrigger && !customTargetId.IsEmpty)
        {
            foreach (var id in customTargetId)
            {
                if (World.GameStateService.GetEntity(id) is { } entity)
                    ReleaseAt(entity.BodyCenter, customVal);
            }
        }
        else if (PartInfo.ReleaseFromTarget && PartInfo.PickerType != SkillPickerType.Bullet)
        {
            using var targets = World.Snapshot(m_TempTargetList);
            foreach (var target in targets)
                ReleaseAt(target.BodyCenter, customVal);
        }
        else
        {
            ReleaseAt(BelongEntity.Transform.Pos + BelongEntity.Transform.ReleaseBulletSkew, customVal);
        }
    }

    private void ReleaseAt(LVector2 pos, int customVal) =>
        World.BulletSystem.CreateBulletBox(
            PartInfo.BulletId,
            BelongEntity,
            SkillId,
            SkillPartId,
            SkillLv,
            pos,
            customVal,
            SourceEntity,
            followBullet: null,
            lockTargetList: CreateResultWhenBulletHit() ? m_TempTargetList : null
        );
}
