namespace VarenClient;

/// <summary>One collision box: a rectangle that rides on its entity and, in some tests, turns with it.</summary>
public sealed class OBB : StateObject
{
    public readonly CBoundingBox BelongCBounding;
    public readonly CTransform2D Transform;

    /// <summary>The offset from the entity's position. It does not turn.</summary>
    public LVector2 Center;

    private bool m_NoSize;
    private LVector2 m_TempUp;
    private LFloat m_TempUpDeg = LFloat.MinValue;

    internal OBB(CBoundingBox owner, LVector2 center, LVector2 halfSize)
    {
        BelongCBounding = owner;
        Transform = owner.Entity.Transform;
        SetBox(center, halfSize);
    }

    /// <summary>Unlike <see cref="SetBoxSize"/>, setting this leaves the box switched on or off as it was.</summary>
    public LVector2 HalfSize
    {
        get;
        set
        {
            field = value;
            Radius = value.magnitude;
        }
    }

    /// <summary>Of the circle around the box.</summary>
    public LFloat Radius { get; private set; }

    public LVector2 WorldCenter => Transform.Pos + Center;

    public bool IgnoreCheck => BelongCBounding.NoNeed || m_NoSize;

    public BaseEntity Entity => BelongCBounding.Entity;

    public List<int> NoCheckIdList => BelongCBounding.NoCheckIdList;

    public LFloat Deg => Transform.Deg;

    public bool IsUnturned => Deg == LFloat.zero || Deg == new LFloat(180);

    public LVector2 Up
    {
        get
        {
            if (m_TempUpDeg == LFloat.MinValue || m_TempUpDeg != Deg)
            {
                LMath.SinCos(out var sin, out var cos, LMath.ToRadians(Deg));
                m_TempUp = new LVector2(-sin, cos);
                m_TempUpDeg = Deg;
            }
            return m_TempUp;
        }
    }

    public void SetBox(LVector2 center, LVector2 halfSize)
    {
        Center = center;
        SetBoxSize(halfSize);
    }

    /// <summary>A box of no size never collides.</summary>
    public void SetBoxSize(LVector2 halfSize)
    {
        HalfSize = halfSize;
        m_NoSize = halfSize == LVector2.zero;
    }

    public void SystemAdd()
    {
        Entity.World.CollisionSystem.AddOBB(BelongCBounding.Group, this);
        Entity.World.CollisionSystem.AddOBB(BelongCBounding.Group2, this);
    }

    public void SystemRemove()
    {
        Entity.World.CollisionSystem.RemoveOBB(BelongCBounding.Group, this);
        Entity.World.CollisionSystem.RemoveOBB(BelongCBounding.Group2, this);
    }

    protected override void Describe(StateWriter state)
    {
        state.Add(Center);
        state.Add(HalfSize);
    }
}
