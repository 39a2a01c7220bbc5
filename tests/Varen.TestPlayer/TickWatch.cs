using System.Reflection;

namespace VarenClient.Tests;

/// <summary>Sees a fight before each of its ticks, however many of those one frame runs.</summary>
public class TickWatch : DispatchProxy
{
    private IInputService m_Input = null!;
    private Action m_BeforeTick = null!;

    /// <param name="report">Gets the tick, the state's hash, and the heroes' places and hit points.</param>
    public static void Attach(GameLogic fight, Action<string> report)
    {
        // The driver hands each frame to the input service first, so that is where to stand.
        var input = Create<IInputService, TickWatch>();
        var watch = (TickWatch)input;
        (watch.m_Input, watch.m_BeforeTick) = (fight.InputService, () => report(Describe(fight)));
        typeof(BaseService).GetProperty(nameof(BaseService.InputService))!.SetValue(fight.SimulatorService, input);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.Name == nameof(IInputService.ProcessInput))
            m_BeforeTick();
        return targetMethod.Invoke(m_Input, args);
    }

    private static string Describe(GameLogic fight)
    {
        var heroes = fight
            .GameStateService.GetEntities<HeroEntity>()
            .Select(hero => $"{hero.Transform.Pos.x._val},{hero.Transform.Pos.y._val},{hero.Attribute.CurHp._val}");
        return $"{fight.SimulatorService.World.Tick} {fight.SimulatorService.CalcHash()} {string.Join(' ', heroes)}";
    }
}
