namespace VarenClient;

public sealed partial class CSkiller
{
    public void AddBulletBoxRef(int skillId, int partId, int entityId)
    {
        m_BulletBoxList.Add(entityId);
        GetSkillPart(skillId, partId)?.AddBulletBoxRef(entityId);
    }

    public void RemoveBulletBoxRef(int skillId, int partId, int entityId)
    {
        m_BulletBoxList.Remove(entityId);
        GetSkillPart(skillId, partId)?.RemoveBulletBoxRef(entityId);
    }

    /// <summary>Destroys the boxes that its skills released. One that is made to outlive its owner stays recorded.</summary>
    public void ClearBulletBox()
    {
        using var boxIds = World.Snapshot(m_BulletBoxList);
        foreach (var id in boxIds)
            DestroyBulletBox(id);
    }

    internal void DestroyBulletBox(int entityId) =>
        (World.GameStateService.GetEntity(entityId) as BulletBoxEntity)?.DestroyByBelong();
}
