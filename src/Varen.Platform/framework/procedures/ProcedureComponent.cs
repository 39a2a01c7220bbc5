/*
 * Keeps the app in one stage at a time: OnStart enters the first procedure, OnUpdate passes each
 * frame to the current one, and a procedure moves on through ChangeTo, which ends in Enter.
 */
namespace VarenClient.Platform;

/// <summary>Runs the procedures. It enters the first of them on its first frame.</summary>
public sealed class ProcedureComponent(params IReadOnlyList<Procedure> procedures) : FrameworkComponent
{
    public Procedure? Current { get; private set; }

    public T Get<T>()
        where T : Procedure =>
        procedures.OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not among the procedures.");

    internal void Enter(Procedure? next)
    {
        Current?.OnLeave();
        Current = next;
        next?.OnEnter();
    }

    protected override void OnStart()
    {
        // Each needs its Owner before the first is entered, because OnEnter may already call
        // ChangeTo.
        foreach (var procedure in procedures)
            procedure.Owner = this;

        Enter(procedures.FirstOrDefault());
    }

    protected internal override void OnUpdate(float seconds) => Current?.OnUpdate(seconds);

    protected override void OnDestroy() => Enter(null);
}
