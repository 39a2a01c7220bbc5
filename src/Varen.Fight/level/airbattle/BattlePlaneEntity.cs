using System.Globalization;

namespace VarenClient;

/// <summary>A hero in the air battle: a plane that flies towards its player's touch.</summary>
public sealed partial class BattlePlaneEntity : BaseEntity
{
    public readonly CBoundingBox BoundingBox = new();
    public readonly CSkiller Skiller = new();
    public readonly CAttribute Attribute = new();

    /// <summary>The id of the hero that it stands for.</summary>
    public int PlaneId;
    public int PlayerId;
    public GamePlayer BelongPlayer = null!;
    public bool IsVictory;

    /// <summary>Milliseconds since the victory.</summary>
    public int VictoryWaitTime;

    public HeroSystem HeroSystem => World.HeroSystem;
    public AirBattleSystem AirBattleSystem => World.AirBattleSystem;

    public override void DoAwake()
    {
        EntityType = EntityType.BattlePlane;
        HasView = true;
    }

    public override void DoStart()
    {
        PrefabName = PlaneId.ToString(CultureInfo.InvariantCulture);
        BelongPlayer = HeroSystem.GetPlayer(PlayerId, nameof(FightHeroData.PlayerIndex));
        StartPool();

        BoundingBox.Group = CollisionGroup.TeamABody;
        RegisterComponent(BoundingBox);
        RegisterComponent(Attribute);
        RegisterComponent(Skiller);
        base.DoStart();

        Skiller.AddSkill(FightConfig.AirBattleSkillId, 1);
        BoundingBox.AddBox(FightConfig.BattlePlaneBoundingCenter, FightConfig.BattlePlaneBoundingHalfSize);
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        var lastY = Transform.Pos.y;
        base.DoUpdate(deltaTime);
        if (IsVictory && VictoryWaitTime >= FightConfig.AirBattleVictoryWaitTime)
        {
            FlyOff(deltaTime);
            return;
        }

        if (IsVictory)
            VictoryWaitTime += deltaTime.Milliseconds();
        Steer(deltaTime, lastY);
        CastFromInput();
    }

    public override bool IsBeIgnored() =>
        IsDead || BeIgnoreFromSkill > 0 || HeroSystem.FightShowBeIgnored || HeroSystem.VictoryBeIgnored;

    public override void DoDie()
    {
        IsDead = true;
        DoDestroy();
        AirBattleSystem.CheckAllDie();
    }

    public void SetVictory()
    {
        IsVictory = true;
        VictoryWaitTime = 0;
    }
}
