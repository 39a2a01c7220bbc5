namespace VarenClient;

/// <summary>An entity's collision boxes. Set the groups and register it before adding a box, which is filed at once.</summary>
public sealed class CBoundingBox : Component
{
    public CollisionGroup Group;
    public CollisionGroup Group2;

    /// <summary>Takes all its boxes out of collision.</summary>
    public bool NoNeed;

    /// <summary>The entities that it neither hits nor is hit by.</summary>
    public readonly List<int> NoCheckIdList = [];

    /// <summary>Hears of each entity that one of its boxes hits.</summary>
    public Action<BaseEntity>? TriggerEvent;

    private readonly List<OBB> m_OBBList = [];

    public LFloat Deg => Entity.Transform.Deg;

    /// <summary>The offset of the first box, or none when there is no box.</summary>
    public LVector2 FirstBoxCenter => HasBox() ? m_OBBList[0].Center : LVector2.zero;

    public override void DoStart() => NoNeed = false;

    public override void DoDestroy()
    {
        NoNeed = true;
        RemoveAllBox();
    }

    /// <summary>Also switches the component on again.</summary>
    public void AddBox(LVector2 center, LVector2 halfSize)
    {
        NoNeed = false;
        var box = new OBB(this, center, halfSize);
        box.SystemAdd();
        m_OBBList.Add(box);
    }

    public void RemoveAllBox()
    {
        foreach (var box in m_OBBList)
            box.SystemRemove();
        m_OBBList.Clear();
    }

    public bool HasBox() => m_OBBList.Count > 0;

    public OBB? GetFirstBox()
    {
        if (HasBox())
            return m_OBBList[0];
        DebugService.LogError("GetFirstBox Error! entity id: {0}", Entity.EntityId);
        return null;
    }

    public OBB? GetBoxByIndex(int index)
    {
        if (index >= 0 && index < m_OBBList.Count)
            return m_OBBList[index];
        DebugService.LogError("GetBoxByIndex Error! entity id: {0} box index: {1}", Entity.EntityId, index);
        return null;
    }

    public List<OBB> GetAllBox() => m_OBBList;

    /// <summary>Mirrors every box from left to right.</summary>
    public void ReverseBox()
    {
        foreach (var box in m_OBBList)
            box.SetBox(new LVector2(-box.Center.x, box.Center.y), box.HalfSize);
    }

    public void BoundingTrigger(BaseEntity targetEntity) => TriggerEvent?.Invoke(targetEntity);

    protected override void Describe(StateWriter state)
    {
        state.Add(NoNeed);
        state.Add(Group);
        state.List(NoCheckIdList);
        state.List(m_OBBList);
    }
}
