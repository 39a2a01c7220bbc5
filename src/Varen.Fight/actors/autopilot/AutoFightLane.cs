namespace VarenClient;

/// <summary>One of the three heights that an autopilot watches: its probe boxes and what they last touched.</summary>
/// <param name="level">1 above the hero, 0 at its own height, -1 below.</param>
public sealed class AutoFightLane(int level)
{
    internal readonly CBoundingBox EvasionBox = new() { Group = CollisionGroup.AutoFightEvasion };
    internal readonly CBoundingBox EvasionPreBox = new() { Group = CollisionGroup.AutoFightEvasion };
    internal readonly CBoundingBox AttackBox = new() { Group = CollisionGroup.AutoFightAttack };
    internal readonly CBoundingBox PropBox = new() { Group = CollisionGroup.AutoFightProp };

    /// <summary>A dangerous bullet is in the lane or on its way there.</summary>
    public bool Danger { get; set; }

    /// <summary>An enemy in the lane can be attacked.</summary>
    public bool Attack { get; set; }

    /// <summary>A prop in the lane is worth having.</summary>
    public bool Prop { get; set; }

    internal bool Safe => !Danger;

    internal bool Tempting => Attack || Prop;

    internal IEnumerable<CBoundingBox> Probes => [EvasionBox, EvasionPreBox, AttackBox, PropBox];

    internal void Forget() => Danger = Attack = Prop = false;

    /// <param name="direction">1 when the row attacks to the right, else -1.</param>
    internal void AddBoxes(FightConfig config, int direction)
    {
        var earlyWarning = config.EvasionSkew + new LVector2(config.EvasionHalfSize.x * 2, LFloat.zero);
        EvasionBox.AddBox(Center(config.EvasionSkew), config.EvasionHalfSize);
        EvasionPreBox.AddBox(Center(earlyWarning), config.EvasionHalfSize);
        AttackBox.AddBox(Center(config.AttackSkew), level == 0 ? config.AttackHalfSize : config.AttackSideHalfSize);
        PropBox.AddBox(Center(config.PropSkew), config.PropHalfSize);

        LVector2 Center(LVector2 skew) => new(skew.x * direction, config.HeroBoundingCenter.y + skew.y * level);
    }

    /// <param name="height">Measured from the centre of the hero.</param>
    internal bool Covers(LFloat height, FightConfig config) =>
        LMath.Abs(height - config.EvasionSkew.y * level) <= config.EvasionHalfSize.y;
}
