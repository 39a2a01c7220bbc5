namespace VarenClient;

/// <summary>Keeps the particles and animators beneath its node off for a while, once in the life of an instance.</summary>
public sealed class DelayActive : Behaviour
{
    private float m_DelayTime;
    private Routine? m_Wait;

    protected override void Read(Fields fields) => m_DelayTime = fields.Amount("seconds");

    protected override void OnCreate() => SwitchEffects(false);

    // Off again, as a bullet's view switches all its nodes on when it is shown.
    protected override void OnStart()
    {
        SwitchEffects(false);
        m_Wait = StartRoutine(WaitAndSwitchOn());
    }

    // A wait that is cut short must not leave the effects off for good.
    protected override void OnDisable()
    {
        if (m_Wait is not null)
            EndWait();
    }

    private IEnumerable<Wait> WaitAndSwitchOn()
    {
        yield return Wait.Seconds(m_DelayTime);
        EndWait();
    }

    private void EndWait()
    {
        m_Wait = null;
        SwitchEffects(true);
    }

    private void SwitchEffects(bool active) =>
        Node.ForEach<Behaviour>(
            each =>
            {
                if (each is Emitter or Animator && each.Node != Node)
                    each.Node.Active = active;
            },
            includeInactive: true
        );
}
