/*
 * Turns a newly created enemy into one that can take part in the fight. Its record, AI type id and
 * followed enemy must be set before DoStart, which reads them all. DoStart first finds the AI
 * type, then prepares the mover and the boxes, registers the components and computes the
 * attributes before the base class starts. The enemy then goes into its wait state, and only after
 * that does it create the sub-enemies it carries.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    /// <summary>An enemy without a usable AI type is destroyed at once.</summary>
    public override void DoStart()
    {
        if (FindAiType() is not { } aiType)
        {
            DoDestroy();
            DebugService.LogError(
                "敌人{0} - {1}没有找到指定的Ai信息 AiTypeId:{2}",
                Info.EnemyId,
                Info.EnemyName,
                AiTypeId
            );
            return;
        }

        AiTypeInfo = aiType;
        // Reads the followed enemy's depth once, so that enemy must have its own depth by now.
        m_FollowDepth = FollowEnemy is null ? 0 : FollowEnemy.m_FollowDepth + 1;
        // The creator or the record can leave it out of the counts; neither can undo the other.
        IgnoreRepeatEndCount |= Info.IgnoreRepeatEndCount;
        // The skew is added whichever source gives the x: 1200 with a skew of 50 makes 1250.
        m_RealBornX = (aiType.OverrideBornPositionX ? aiType.BornPositionX : Info.BornPositionX) + SkewBornX;
        PrefabName = Info.PrefabName;
        Transform.ReleaseBulletSkew = Info.ReleaseBulletSkew;
        SetUpMover();
        SetUpBoxes();
        RegisterComponent(Attribute);
        RegisterComponent(Skiller);
        InitAttribute();
        base.DoStart();

        // A waiting enemy is ignored by targeting, since IsBeIgnored holds in this status, and its
        // box is marked as not needed.
        RestartAs(EnemyStatus.Wait);
        BoundingBox.NoNeed = true;
        // Stops nesting at one level: a sub-enemy whose type lists more of them logs an error and
        // creates none.
        if (IsSubEnemy && aiType.SubEnemyList.Count > 0)
        {
            DebugService.LogError("子敌人不可再拥有子敌人！ {0} {1}", Info.EnemyId, Info.EnemyName);
            return;
        }

        CreateSubEnemies();
        BerserkTimeLeft = LFloat.MaxValue;
        if (aiType.SetSortingOrder)
            AskSortingOrder(aiType.SortingOrder);
    }

    /// <summary>The order that its view takes when it appears.</summary>
    internal void AskSortingOrder(int order)
    {
        NeedSetSortingOrder = true;
        SortingOrder = order;
    }

    /// <summary>
    /// Null when no type has the id and also when the one found has no stages, since the rest of
    /// the AI needs a current stage.
    /// </summary>
    private AiTypeInfo? FindAiType() =>
        Info.AiTypeList.Find(type => type.AiTypeId == AiTypeId) is { AiStageList.Count: > 0 } found ? found : null;

    private void SetUpMover()
    {
        Mover.OnFloorEvent = OnFloor;
        Mover.GetFloorErrorEvent = GetFloorError;
        Mover.SetTransform(Transform);
        Mover.Gravity = FightConfig.Gravity;
        Mover.NoIgnoreBelowWater = true;
        Mover.Mode = Info.MoveMode;
        Mover.UseRail = Info.UseRail;
        RegisterComponent(Mover);
    }

    private void SetUpBoxes()
    {
        // Prizes belong to neither side, so their box joins the body groups of both teams.
        BoundingBox.Group = CollisionGroup.TeamBBody;
        if (Info.EnemyType == EnemyType.PvpProp)
            BoundingBox.Group2 = CollisionGroup.TeamABody;
        RegisterComponent(BoundingBox);
        BoundingBox.AddBox(Info.BoundingCenter, Info.BoundingHalfSize);
        // Paid before the boxes are made, so the cost is charged up front. The cast to long keeps
        // a big count from overflowing the product.
        World.Budget.Spend((long)Info.ExtraBoundingBoxList.Count * WorkBudget.StepsPerCreation, Info);
        foreach (var box in Info.ExtraBoundingBoxList)
            BoundingBox.AddBox(box.BoundingCenter, box.BoundingHalfSize);
    }

    private void CreateSubEnemies()
    {
        foreach (var sub in AiTypeInfo.SubEnemyList)
        {
            // Placed relative to the parent: a parent at (100, 50) with a skew of (10, -5) puts it
            // at (110, 45).
            var pos = Transform.Pos + sub.SkewPos;
            var enemy = World.EnemySystem.CreateSubEnemy(
                sub.EnemyId,
                pos,
                sub.AiTypeId,
                sub.Type,
                sub.Follow,
                sub.BindBone,
                this
            );
            // Creation can yield null. Leaving that out lets DoDestroy walk the list without
            // checks.
            if (enemy is not null)
                SubEnemyList.Add(enemy);
        }
    }
}
