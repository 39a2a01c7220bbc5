namespace VarenClient;

/// <summary>The points that a team or a plane saves up and spends on its two button skills.</summary>
internal sealed class PointPool
{
    /// <summary>Caps and costs are given in charges of this many points.</summary>
    public const int ChargePoint = 1000;

    public LFloat Point;
    public int MaxPoint;

    /// <summary>The share that is added to every gain.</summary>
    public LFloat AddPointRate;

    public static LFloat CostOf(SkillPart mainPart) => new LFloat(mainPart.PartInfo.TriggerSelector) * ChargePoint;

    public void Start(int startPoint, long charges, LFloat addPointRate)
    {
        MaxPoint = int.CreateSaturating(charges * ChargePoint);
        Point = Math.Min(startPoint, MaxPoint);
        AddPointRate = addPointRate;
    }

    public void Add(LFloat val)
    {
        if (Point >= MaxPoint)
            return;
        var gain = LMath.Max(val * (LFloat.one + AddPointRate), LFloat.zero);
        Point = LMath.Min(Point + gain, new LFloat(MaxPoint));
    }

    /// <summary>Fires the skill if it can be paid for. A skill that does not start costs nothing.</summary>
    public bool TryCast(CSkiller skiller, int skillId, SkillPart mainPart)
    {
        var cost = CostOf(mainPart);
        if (Point < cost || !skiller.TriggerSingleSkill(skillId, mainPart.PartInfo.TriggerType))
            return false;
        Point -= cost;
        return true;
    }
}
