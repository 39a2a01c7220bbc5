namespace VarenClient.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly TestStage m_Stage = new();
    private readonly List<string> m_Log = [];

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void A_child_is_scaled_then_turned_then_moved_with_its_parent()
    {
        var parent = new Node("Parent")
        {
            Position = new(100, 0),
            Rotation = 90,
            Scale = new(2, 1),
        };
        var child = new Node("Child", parent) { Position = new(10, 5) };

        Assert.Equal(0, Vector2.Distance(new(95, 20), child.WorldPosition), 3);
        child.WorldPosition = new(100, 40);
        Assert.Equal(0, Vector2.Distance(new(20, 0), child.Position), 3);
    }

    [Fact]
    public void A_behaviour_lives_while_it_and_all_above_it_are_active()
    {
        var parent = new Node("Parent", m_Stage.Engine.Scene);
        new Node("Child", parent).Add(new Witness(m_Log));

        m_Stage.Run(1);
        parent.Active = false;
        m_Stage.Run(1);
        parent.Active = true;
        m_Stage.Run(1);
        parent.Destroy();
        m_Stage.Run(1);

        Assert.Equal("create enable start update disable enable update disable destroy", string.Join(' ', m_Log));
        Assert.Empty(m_Stage.Engine.Scene.Children);
    }

    [Fact]
    public void A_node_destroyed_earlier_in_the_frame_is_not_updated()
    {
        var (first, second) = (new Node("First", m_Stage.Engine.Scene), new Node("Second", m_Stage.Engine.Scene));
        first.Add(new Witness([], second.Destroy));
        second.Add(new Witness(m_Log));

        m_Stage.Run(1);

        Assert.Equal(["create", "enable", "disable", "destroy"], m_Log);
    }

    [Fact]
    public void Routines_wait_in_scaled_time_and_end_with_their_owner()
    {
        var owner = new Node("Owner", m_Stage.Engine.Scene).Add(new Witness([]));
        m_Stage.Engine.Clock.Scale = 0.5f;
        owner.StartRoutine(Ticks());

        m_Stage.Run(9);
        owner.Node.Active = false;
        owner.Node.Active = true;
        m_Stage.Run(9);

        Assert.Equal(["0", "4", "8"], m_Log);

        IEnumerable<Wait> Ticks()
        {
            while (true)
            {
                m_Log.Add($"{m_Stage.Engine.Clock.Frame}");
                yield return Wait.Seconds(0.25f);
            }
        }
    }

    [Fact]
    public void Tweens_end_on_exactly_one_even_when_they_take_no_time()
    {
        List<float> steps = [];
        m_Stage.Engine.Tweens.Start(0.5f, Ease.InOut, steps.Add).Completed = () =>
            m_Stage.Engine.Tweens.Start(0, Ease.Linear, steps.Add);

        m_Stage.Run(8);

        Assert.Equal([0.125f, 0.5f, 0.875f, 1, 1], steps);
        Assert.Equal(0, m_Stage.Engine.Tweens.Count);
    }

    private sealed class Witness(List<string> log, Action? update = null) : Behaviour
    {
        protected override void OnCreate() => log.Add("create");

        protected override void OnEnable() => log.Add("enable");

        protected override void OnStart() => log.Add("start");

        protected override void OnDisable() => log.Add("disable");

        protected override void OnDestroy() => log.Add("destroy");

        protected internal override void OnUpdate(float seconds)
        {
            log.Add("update");
            update?.Invoke();
        }
    }
}
