namespace VarenClient;

public sealed partial class CMover
{
    public LFloat CurrentFloor;

    /// <summary>The lowest floor at its x, of those that may count as the lowest.</summary>
    public LFloat MinFloor;

    /// <summary>The lowest of all floors at its x.</summary>
    public LFloat RealMinFloor;
    public bool CurrentFloorIsRope;
    public bool OnStandCollider;
    public TerrEntity? CurFloorTerr;

    /// <summary>Floors under water count even when they are marked to be ignored there.</summary>
    public bool NoIgnoreBelowWater;

    /// <summary>It runs on rails instead of ordinary floors.</summary>
    public bool UseRail;

    private const int NoFloorIndex = -1;

    /// <summary>How much higher the floor under an extra sample point must be to carry the mover instead.</summary>
    private const int StepUpHeight = 30;

    private int m_FloorIndex;
    private bool m_FloorIndexChange;
    private List<LVector2>? m_MultiFloorPoint;

    /// <summary>Raised in every tick in which there is no floor at all.</summary>
    public Action? GetFloorErrorEvent { get; set; }

    /// <summary>It is over the very lowest floor, and that floor does not count as the lowest.</summary>
    public bool CurrentFloorIsIgnore => CurrentFloor == RealMinFloor && MinFloor != RealMinFloor;

    /// <summary>Offsets at which to look for a floor as well, such as the nose of a vehicle.</summary>
    public void SetMultiFloorPoint(List<LVector2>? pointList) => m_MultiFloorPoint = pointList;

    public void CalFloor()
    {
        var floor = FindFloor();
        CurrentFloor = floor.Height;
        MinFloor = floor.Min;
        RealMinFloor = floor.RealMin;
        CurrentFloorIsRope = floor.IsRope;
        OnStandCollider = floor.IsStandCollider;
        CurFloorTerr = floor.Terr;
        m_FloorIndexChange = m_FloorIndex != floor.Index;
        m_FloorIndex = floor.Index;
        if (CurrentFloor == LevelSystem.MinFloor)
            ReportMissingFloor();
    }

    private Floor FindFloor()
    {
        var chosen = FloorUnder(m_Transform.Pos);
        if (m_MultiFloorPoint is null)
            return chosen;
        foreach (var offset in m_MultiFloorPoint)
        {
            var sample = FloorUnder(m_Transform.Pos + offset);
            if (sample.Index != chosen.Index && sample.Height - chosen.Height >= StepUpHeight)
                chosen = sample;
        }
        return chosen;
    }

    private Floor FloorUnder(LVector2 pos)
    {
        var height = World.LevelSystem.GetLandPosY(
            pos,
            out var min,
            out var isRope,
            m_FloorIndex,
            out var index,
            ignoreSlidingRope: false,
            out var realMin,
            NoIgnoreBelowWater,
            UseRail,
            out var isStandCollider,
            out var terr
        );
        return new Floor(height, min, realMin, index, isRope, isStandCollider, terr);
    }

    private void ReportMissingFloor()
    {
        if (!Entity.IsDead)
            DebugService.LogWarning(
                "Entity:{0} {1} GetLandSurfacePosY return 0:can not find floor",
                Entity.EntityType,
                Entity.EntityId
            );
        GetFloorErrorEvent?.Invoke();
    }

    private readonly record struct Floor(
        LFloat Height,
        LFloat Min,
        LFloat RealMin,
        int Index,
        bool IsRope,
        bool IsStandCollider,
        TerrEntity? Terr
    );
}
