/*
 * Runs the air battle, and starts and updates planes only in levels of that mode. DoStart lifts
 * the limits and makes a plane for each hero of team A; DoUpdate then updates the planes. While
 * steering, the planes read HBound, VBound and GetColliderBound from here, and they share the one
 * CanUltraSkill charge, which a plane clears when it uses it.
 */
namespace VarenClient;

/// <summary>The air battle, in which each hero flies as a plane: the planes, their limits and their shared ultra skill.</summary>
public sealed class AirBattleSystem : BaseSystem
{
    /// <summary>The planes' horizontal limits: x the least, y the greatest.</summary>
    public LVector2 HBound;

    /// <summary>The planes' vertical limits: x the least, y the greatest.</summary>
    public LVector2 VBound;

    /// <summary>One charge for all planes.</summary>
    public bool CanUltraSkill;

    /// <summary>
    /// Clamping to this range changes nothing, so it stands for no limit.
    /// </summary>
    private static LVector2 Unbounded => new(LFloat.MinValue, LFloat.MaxValue);

    private bool IsAirBattle => World.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.AirBattle;

    private List<BattlePlaneEntity> Planes => GameStateService.GetEntities<BattlePlaneEntity>();

    public override void DoStart()
    {
        if (!IsAirBattle)
            return;

        // Left at their default of zero, the limits would clamp each plane's target to the origin.
        HBound = VBound = Unbounded;
        // The assist skills belong to the team, so each plane gets the same ones; a team without
        // any gets an empty record.
        var team = World.HeroSystem.GetTeamSetup(EntityTeam.A);
        foreach (var hero in team.HeroList)
            CreatePlane(hero, team.AssistSkill ?? new FightAssistSkillData());
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        if (IsAirBattle)
            World.UpdateEntities<BattlePlaneEntity>(deltaTime);
    }

    public BattlePlaneEntity? GetBattlePlane(int playerId)
    {
        foreach (var plane in Planes)
        {
            if (plane.PlayerId == playerId)
                return plane;
        }
        return null;
    }

    /// <summary>
    /// Puts all planes on the same spot and does not apply the limits.
    /// </summary>
    public void SetPlanePos(LVector2 pos)
    {
        foreach (var plane in Planes)
            plane.Transform.Pos = pos;
    }

    /// <summary>
    /// The value is not checked; x must not exceed y, as the planes clamp between the two.
    /// </summary>
    public void SetHBound(LVector2 val) => HBound = val;

    public void SetVBound(LVector2 val) => VBound = val;

    public LVector2 GetHBound() => HBound;

    public LVector2 GetVBound() => VBound;

    public void SetCanUltra(bool val) => CanUltraSkill = val;

    /// <summary>Credits the first player's first plane.</summary>
    public void AddPoint(LFloat val) => GetBattlePlane(0)?.AddPoint(val);

    public void FightVictory()
    {
        foreach (var plane in Planes)
            plane.SetVictory();
    }

    /// <summary>
    /// Needs the dead planes to be gone from the entity list. It also reports defeat where no plane
    /// was ever made, so call it only in an air battle.
    /// </summary>
    public void CheckAllDie()
    {
        if (Planes.Count == 0)
            World.ProcedureSystem.TeamAAllDead = true;
    }

    /// <summary>The terrain's ceiling (x) and floor (y) there. The last collider of a kind counts, even a destroyed one.</summary>
    public LVector2 GetColliderBound(LVector2 moverPos)
    {
        // Starts with the ceiling at the greatest value and the floor at the least, so a side
        // without a collider does not limit.
        var bound = new LVector2(LFloat.MaxValue, LFloat.MinValue);
        foreach (var terr in GameStateService.GetEntities<TerrEntity>())
        {
            var terrX = terr.Transform.Pos.x;
            // Both edges are offsets from the piece's position: at 1000 with TerrMinX -50 and
            // TerrWidth 800 it covers 950 to 1800, ends included.
            if (moverPos.x < terrX + terr.TerrMinX || moverPos.x > terrX + terr.TerrWidth)
                continue;
            for (var i = 0; i < terr.ColliderInfoList.Count; i++)
                ApplyCollider(
                    ref bound,
                    terr.ColliderInfoList[i],
                    terr.Transform.Pos + terr.ColliderExtraDataList[i].SkewPos,
                    moverPos.x
                );
        }
        return bound;
    }

    private void ApplyCollider(ref LVector2 bound, ColliderInfo collider, LVector2 basePos, LFloat x)
    {
        var points = collider.ColliderPointList;
        // Points are ordered by x, so the first and last give the span. The empty list is tested
        // first, since indexing it would throw.
        if (points.Count == 0 || x < basePos.x + points[0].x || x > basePos.x + points[^1].x)
            return;

        if (collider.AirBattleBoundType == AirBattleBoundType.TopBound)
            bound.x = LevelSystem.CalColliderY(collider, basePos, x);
        else if (collider.AirBattleBoundType == AirBattleBoundType.BotBound)
            bound.y = LevelSystem.CalColliderY(collider, basePos, x);
    }

    private void CreatePlane(FightHeroData hero, FightAssistSkillData skills)
    {
        var plane = GameStateService.CreateEntity<BattlePlaneEntity>();
        // The team must be set before the plane's StartPool runs, which looks up the start points
        // and level rules by team.
        plane.EntityTeam = EntityTeam.A;
        plane.PlaneId = hero.HeroId;
        plane.PlayerId = hero.PlayerIndex;
        plane.Transform.Pos = FightConfig.BattlePlaneStartPos;
        plane.DoStart();
        plane.Attribute.InitByHeroData(hero);
        plane.InitSkill(hero.SkillList, hero.SkillLvList);
        plane.AddNormalSkill(skills.AssistSkill1, skills.AssistSkill2);
        plane.AddUltraSkill(skills.ExtraSkill);
    }
}
