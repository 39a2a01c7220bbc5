/*
 * Prepares a hero for the fight: DoStart resolves its data and player, wires up its components and
 * puts it at its place. The order matters, because m_Glide decides gravity, first state, body and
 * start height and so has to be read from the level before those steps. HeroInfoId, FightHeroData
 * and StartPosition must be set before DoStart runs.
 */
namespace VarenClient;

public sealed partial class HeroEntity
{
    public override void DoAwake()
    {
        EntityType = EntityType.Hero;
        HasView = true;
    }

    public override void DoStart()
    {
        PrefabName = FormattableString.Invariant($"hero_{FightHeroData.HeroSuit}");
        Info =
            World.GameConfigService.GetInfoById<HeroInfo>(HeroInfoId)
            ?? throw new FightException($"HeroId: there is no hero {HeroInfoId}");
        BelongPlayer = HeroSystem.GetPlayer(PlayerId, nameof(FightHeroData.PlayerIndex));
        m_Glide = LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.Glide;

        RegisterComponents();
        base.DoStart();
        AddBody();
        TakeStartPosition();
        m_RunDustGap = DrawRunDustGap();
        m_Suit = HeroSuit.Find(Info, FightHeroData.HeroSuit);
    }

    private void RegisterComponents()
    {
        Mover.OnFloorEvent = OnFloor;
        Mover.SetTransform(Transform);
        // A glider hangs in the air until the first flap.
        Mover.Gravity = m_Glide ? LFloat.zero : FightConfig.Gravity;
        HeroState = m_Glide ? HeroStateType.Jumping : HeroStateType.Running;
        BoundingBox.Group = EntityTeam == EntityTeam.A ? CollisionGroup.TeamABody : CollisionGroup.TeamBBody;

        RegisterComponent(Mover);
        RegisterComponent(BoundingBox);
        RegisterComponent(Attribute);
        RegisterComponent(Skiller);
    }

    private void AddBody()
    {
        if (m_Glide)
            BoundingBox.AddBox(FightConfig.GlideBoundingCenter, FightConfig.GlideBoundingHalfSize);
        else
            BoundingBox.AddBox(FightConfig.HeroBoundingCenter, FightConfig.HeroBoundingHalfSize);
    }

    private void TakeStartPosition()
    {
        // The x has to be in place first, because the floor is looked up at this position, with
        // StartPosition.y as the height to search from.
        Transform.Pos = new LVector2(CalHeroPosX(), StartPosition.y);
        Transform.Pos.y = m_Glide ? FightConfig.GlideStartY : FloorBelow(Transform.Pos);
        // Starting under water is not a crossing of the surface. With m_TempInWater left false,
        // CrossWaterSurface would take the hero for one that has just fallen in, with splash and
        // sound.
        m_ExceptInWater = m_TempInWater = InWater;
        ResetMoveMode();
    }

    private LFloat FloorBelow(LVector2 pos) =>
        LevelSystem.GetLandPosY(
            pos,
            out _,
            out _,
            oldFloorIndex: -1,
            out _,
            ignoreSlidingRope: false,
            out _,
            noIgnoreBelowWater: false,
            useRail: false,
            out _,
            out _
        );
}
