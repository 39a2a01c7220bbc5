namespace VarenClient.Tests;

/// <summary>An entity that is nothing but a collision box, and lists what that box hits.</summary>
public sealed class BoxProbe : BaseEntity
{
    public readonly CBoundingBox Box = new();

    public List<BaseEntity> Hits { get; } = [];

    public static BoxProbe Add(TestFight fight, CollisionGroup group, LVector2 pos, LVector2 halfSize, int deg = 0)
    {
        var probe = fight.World.GameStateService.CreateEntity<BoxProbe>();
        probe.Transform.Pos = pos;
        probe.Transform.Deg = deg;
        probe.Box.Group = group;
        probe.Box.TriggerEvent = probe.Hits.Add;
        probe.RegisterComponent(probe.Box);
        probe.Box.AddBox(LVector2.zero, halfSize);
        return probe;
    }
}
