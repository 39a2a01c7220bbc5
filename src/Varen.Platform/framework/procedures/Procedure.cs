namespace VarenClient.Platform;

/// <summary>One stage of the app's life. Exactly one is current at a time.</summary>
public abstract class Procedure
{
    internal ProcedureComponent Owner { get; set; } = null!;

    protected internal virtual void OnEnter() { }

    protected internal virtual void OnUpdate(float seconds) { }

    /// <summary>Also called when the app shuts down while this procedure is current.</summary>
    protected internal virtual void OnLeave() { }

    /// <summary>Leaves this procedure and enters the other at once. From a procedure already left, it does nothing.</summary>
    protected void ChangeTo<T>()
        where T : Procedure
    {
        if (Owner.Current == this)
            Owner.Enter(Owner.Get<T>());
    }
}
