/*
 * Plays a list of timed camera effects. CameraSystem creates the entity, sets CameraId and Info,
 * and only then calls DoStart, which sizes the wait lists from Info. DoStart and each DoUpdate go
 * through CheckEvent, which ages the waiting events, passes the due ones to Fire, and destroys the
 * entity once none is left waiting.
 */
namespace VarenClient;

/// <summary>One running camera script. It hands each event to the view when it is due, and ends with the last.</summary>
public sealed class CameraEntity : BaseEntity
{
    /// <summary>
    /// Waits start at 0 and count up, so -1 cannot be mistaken for one.
    /// </summary>
    private const int Fired = -1;

    public int CameraId;
    public CameraInfo Info = null!;

    // For each event, the ms that it has waited.
    private int[] m_ActiveDelayList = [];

    // All zero; only the hash and the dump read it.
    private int[] m_DurationList = [];

    public override void DoAwake() => EntityType = EntityType.Camera;

    public override void DoStart()
    {
        base.DoStart();
        m_ActiveDelayList = new int[Info.EventList.Count];
        m_DurationList = new int[Info.EventList.Count];
        // With no time passed, this fires the events whose delay is 0 at once; a script without
        // any others ends here.
        CheckEvent(LFloat.zero);
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        CheckEvent(deltaTime);
    }

    protected override void Describe(StateWriter state)
    {
        state.Add(BeIgnoreFromSkill);
        state.Add(CameraId);
        DescribeCommonFields(state);
        state.Nested(Transform);
        DescribeEach(state, m_ActiveDelayList, nameof(m_ActiveDelayList));
        DescribeEach(state, m_DurationList, nameof(m_DurationList));
    }

    // Unlike a 0 in a list of ids, a time of 0 takes a weight in the hash.
    private static void DescribeEach(StateWriter state, int[] times, string name)
    {
        if (state.IsDump)
        {
            state.List(times, name);
            return;
        }
        foreach (var time in times)
            state.Add(time);
    }

    private void CheckEvent(LFloat deltaTime)
    {
        World.Budget.Spend((long)Info.EventList.Count * WorkBudget.StepsPerUpdate, Info);
        var isBusy = false;
        for (var i = 0; i < m_ActiveDelayList.Length; i++)
        {
            if (m_ActiveDelayList[i] == Fired)
                continue;
            // The wait is compared before it grows, so an event fires on the check after its wait
            // has reached the delay: with a delay of 100 and ticks of 50 ms, two updates bring it
            // to 100 and the third fires it.
            if (m_ActiveDelayList[i] < Info.EventList[i].ActiveDelay)
            {
                m_ActiveDelayList[i] += deltaTime.Milliseconds();
                isBusy = true;
            }
            else
            {
                m_ActiveDelayList[i] = Fired;
                Fire(Info.EventList[i]);
            }
        }
        // An event fired in this check does not count as busy, so the entity ends in the same
        // check as its last event.
        if (!isBusy)
            DoDestroy();
    }

    private void Fire(CameraEventInfo effect)
    {
        var view = World.ViewService;
        switch (effect.EventType)
        {
            case CameraEventType.Scale:
                view.ScaleCamera(effect.ScaleTarget, effect.ScaleTime);
                break;
            case CameraEventType.Shake:
                view.ShakeCamera(effect.ShakeName);
                break;
            case CameraEventType.RadialBlur:
                view.RadialBlur(effect.RadialIntensity, effect.RadialTime, effect.RadialCenter);
                break;
            case CameraEventType.MotionBlur:
                view.MotionBlur(effect.MotionIntensity, effect.MotionTime);
                break;
            case CameraEventType.MoveTo:
                view.MoveCamera(effect.MoveTarget, effect.MoveTime);
                break;
            case CameraEventType.SetBoundary:
                view.SetCameraBoundary(effect.Boundary.x.ToFloat(), effect.Boundary.y.ToFloat(), effect.BoundaryTime);
                break;
        }
        // Reached for every event, even one whose type matches no case above.
        World.AudioService.PlaySound(effect.ExtraSoundId);
    }
}
