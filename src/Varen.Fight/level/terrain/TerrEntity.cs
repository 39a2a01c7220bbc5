/*
 * Runs a terrain piece and its colliders from creation to removal. DoStart needs TerrId, the
 * position and any BelongEntity set beforehand; it loads TerrInfo and makes one ColliderExtraData
 * per collider. Each DoUpdate then creates and moves colliders, moves the piece, ages it, and may
 * end it along with its owner. FloorScan reads the two collider lists by the same index, so they
 * must stay in step.
 */
namespace VarenClient;

/// <summary>A placed stretch of ground, whose colliders are the floors.</summary>
public sealed class TerrEntity : BaseEntity
{
    public const int Forever = -1;

    /// <summary>A floor's index is its piece's index times this, plus its place among the piece's colliders.</summary>
    public const int FloorsPerPiece = 100;

    public int TerrId;

    /// <summary>It owes the level no successor.</summary>
    public bool IsSpawn;

    /// <summary>It is the level's last entry.</summary>
    public bool IsEnd;
    /// <summary>
    /// Null until DoStart has loaded it, so the collider list, the width and the edges cannot be
    /// read earlier.
    /// </summary>
    public TerrInfo TerrInfo = null!;

    /// <summary>One for each of <see cref="ColliderInfoList"/>.</summary>
    public readonly List<ColliderExtraData> ColliderExtraDataList = [];

    /// <summary>Its place in the level's list; -1, -2 and so on for pieces that skills make.</summary>
    public int TerrIndex;
    public BaseEntity? BelongEntity;
    public TerrMoveXMode XMode;
    public TerrMoveYMode YMode;
    public LVector2 StartPos;
    public LVector2 BelongStartPos;

    /// <summary>In ms, or <see cref="Forever"/>.</summary>
    public int TerrLiveDuration;
    public bool DieFollowBelong;

    private int m_TerrCurDuration;

    public List<ColliderInfo> ColliderInfoList => TerrInfo.ColliderInfoList;

    public LFloat TerrWidth => TerrInfo.TerrWidth;

    public LFloat TerrMinX => TerrInfo.TerrMinX;

    /// <summary>
    /// Both edges are offsets from the position: at x 10, a TerrMinX of -2 and a TerrWidth of 5
    /// give 8 to 15.
    /// </summary>
    public LFloat LeftEdge => Transform.Pos.x + TerrMinX;

    public LFloat RightEdge => Transform.Pos.x + TerrWidth;

    public override void DoAwake()
    {
        EntityType = EntityType.Terr;
        HasView = true;
    }

    public override void DoStart()
    {
        TerrInfo = World.LevelSystem.GetTerrConfig(TerrId) ?? throw new FightException($"there is no terrain {TerrId}");
        PrefabName = TerrInfo.PrefabName;
        World.Budget.Spend((long)ColliderInfoList.Count * WorkBudget.StepsPerCreation, TerrInfo);
        foreach (var collider in ColliderInfoList)
            ColliderExtraDataList.Add(new ColliderExtraData(collider));
        // These two positions fix the offset from the owner that Move keeps later on.
        if (BelongEntity is not null)
        {
            StartPos = Transform.Pos;
            BelongStartPos = BelongEntity.Transform.Pos;
        }
        base.DoStart();
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        UpdateColliders(deltaTime);
        Move(deltaTime);
        Age(deltaTime);
        // Null fails the pattern too, so a piece with DieFollowBelong but no owner ends in its
        // first update.
        if (DieFollowBelong && BelongEntity is not { IsDead: false, IsDestroyed: false })
            DoDestroy();
    }

    /// <summary>Shows the end of a collider that has been marked as destroyed.</summary>
    public void DestroyCollider(ColliderInfo colliderInfo) => EntityView?.PlayTerrDestroy(colliderInfo);

    protected override void Describe(StateWriter state)
    {
        state.Add(BeIgnoreFromSkill);
        state.Add(BelongStartPos);
        state.Add(EntityId);
        state.Add(FreezeRemainTime);
        state.Add(HasView);
        state.Add(IsDead);
        state.Add(IsDestroyed);
        state.Add(IsEnd);
        state.Add(IsFreeze);
        state.Add(IsSpawn);
        state.Add(PrefabName);
        state.Add(ReceiveForceAttack);
        state.Add(StartPos);
        state.Add(TerrId);
        state.Add(TerrLiveDuration);
        state.Add(WeakPointHp);
        state.Add(m_TerrCurDuration);
        state.Add(EntityType);
        state.Add(XMode);
        state.Add(YMode);
        state.Nested(Transform);
        state.List(ColliderExtraDataList);
        state.Add(TerrIndex);
    }

    private void UpdateColliders(LFloat deltaTime)
    {
        World.Budget.Spend((long)ColliderInfoList.Count * WorkBudget.StepsPerUpdate, TerrInfo);
        for (var i = 0; i < ColliderExtraDataList.Count; i++)
        {
            var state = ColliderExtraDataList[i];
            // Tested against the position before this tick's move. HasCreate is set once x is at
            // or below CreatePos, whether or not there is a view, and the collider's first move
            // starts in the same tick.
            if (!state.HasCreate && Transform.Pos.x <= ColliderInfoList[i].CreatePos)
            {
                state.HasCreate = true;
                EntityView?.PlayTerrCreate(ColliderInfoList[i]);
            }
            state.UpdateMove(deltaTime);
        }
    }

    private void Move(LFloat deltaTime)
    {
        if (XMode == TerrMoveXMode.FollowLand)
            Transform.Pos.x -= World.LevelSystem.GetMapRollSpeed() * deltaTime;
        // A destroyed owner leaves the piece where it is, while a dead one is still followed.
        // FollowLand comes before this test because it needs no owner.
        if (BelongEntity is not { IsDestroyed: false } owner)
            return;
        // Worked out afresh from the owner, so no error builds up: a piece that started at 12 with
        // its owner at 10 stands at 17 when the owner is at 15.
        var besideOwner = owner.Transform.Pos + (StartPos - BelongStartPos);
        if (XMode == TerrMoveXMode.FollowBelong)
            Transform.Pos.x = besideOwner.x;
        if (YMode == TerrMoveYMode.FollowBelong)
            Transform.Pos.y = besideOwner.y;
    }

    private void Age(LFloat deltaTime)
    {
        if (TerrLiveDuration == Forever)
            return;
        m_TerrCurDuration += deltaTime.Milliseconds();
        // A duration of 0 ends the piece in its first update, so one that is to last needs
        // Forever; 100 with ticks of 50 ms ends it in the second.
        if (m_TerrCurDuration >= TerrLiveDuration)
            DoDestroy();
    }
}
