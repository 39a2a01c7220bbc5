namespace VarenClient;

/// <summary>What has become of one collider of a placed terrain piece.</summary>
public sealed class ColliderExtraData(ColliderInfo collider) : StateObject
{
    public bool HasDestroy;
    public bool HasCreate = !collider.DelayCreate;

    /// <summary>How far its moves have carried it from its place on the piece.</summary>
    public LVector2 SkewPos;

    /// <summary>Where the current move began.</summary>
    public LVector2 PreSkewPos;
    public LFloat MovedTime;
    public bool MoveBack;
    public int MoveIndex;

    /// <summary>The current move, or the last once all are done.</summary>
    public ColliderMoveInfo? MoveInfo = collider.MoveInfoList.FirstOrDefault();

    /// <summary>Runs the moves one after another; a repeating one swings for ever.</summary>
    public void UpdateMove(LFloat deltaTime)
    {
        if (!HasCreate || MoveInfo is not { } move || MoveIndex >= collider.MoveInfoList.Count)
            return;
        if (MovedTime <= move.MoveDuration)
        {
            MovedTime += deltaTime;
            var covered = LMath.EaseEvaluate(move.MoveEaseType, MovedTime, move.MoveDuration) * move.MoveRange;
            SkewPos = MoveBack ? PreSkewPos + move.MoveRange - covered : PreSkewPos + covered;
        }
        if (MovedTime < move.MoveDuration)
            return;
        MovedTime = LFloat.zero;
        if (move.MoveRepeat)
            MoveBack = !MoveBack;
        else
            StartNextMove();
    }

    protected override void Describe(StateWriter state)
    {
        state.Add(HasCreate);
        state.Add(HasDestroy);
        state.Add(MoveBack);
        state.Add(MovedTime);
        state.Add(SkewPos);
    }

    private void StartNextMove()
    {
        PreSkewPos = SkewPos;
        MoveIndex++;
        if (MoveIndex < collider.MoveInfoList.Count)
            MoveInfo = collider.MoveInfoList[MoveIndex];
    }
}
