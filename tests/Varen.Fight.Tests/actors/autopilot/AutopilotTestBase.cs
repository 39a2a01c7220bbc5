namespace VarenClient.Tests;

/// <summary>Three floors, at 200, 500 and 800, and probes that reach from 250 to 850 ahead of the hero.</summary>
public abstract class AutopilotTestBase : EnemyTestBase
{
    protected const int MiddleFloor = 500;

    protected AutopilotTestBase()
    {
        Tuning.EvasionSkew = Tuning.AttackSkew = Tuning.PropSkew = new LVector2(400, 300);
        Tuning.EvasionHalfSize =
            Tuning.AttackHalfSize =
            Tuning.AttackSideHalfSize =
            Tuning.PropHalfSize =
                new LVector2(150, 100);
        (Tuning.OperateGapTime, Tuning.PauseAutoTime) = (300, 600);
        AddUpperFloors();
    }

    protected FightConfig Tuning => Builder.Tuning;

    protected AutoFight Autopilot => Fight.All<GamePlayer>()[0].AutoFight;

    protected void AddUpperFloors() =>
        Builder.Ground.ColliderInfoList.AddRange(
            FightBuilder.Floor(MiddleFloor, fromX: -2000),
            FightBuilder.Floor(800, fromX: -2000)
        );

    protected void StandOn(int floor)
    {
        Fight.Hero.Transform.Pos.y = floor;
        Fight.Step(3);
    }

    protected void SwitchOn() => Fight.World.AutoFightSystem.SetAutoFight(true);

    /// <summary>The inputs that the action gives for the local player, as "Up" or "Down Up", say.</summary>
    protected string InputsOf(Action action)
    {
        Fight.Host.Calls.Clear();
        action();
        return string.Join(" ", Fight.Host.CallsTo("AddLocalInput").Select(args => args[0]));
    }

    /// <summary>The different outcomes of many tries, sorted and joined by "/". No input is "-".</summary>
    protected string OutcomesOf(Action decide) =>
        string.Join(
            "/",
            Enumerable
                .Range(0, 30)
                .Select(_ => InputsOf(decide) is { Length: > 0 } inputs ? inputs : "-")
                .Distinct()
                .Order(StringComparer.Ordinal)
        );
}
