/*
 * Carries out what a prop does to its taker and tells TriggerPropGet whether the prop is used up.
 * PropGet settles magnets, rush balls and springs itself, since these can leave the prop in place.
 * Any other kind runs through ActOnTeam, ActOnLevel, ActOnAirBattle and Present in turn, whose
 * switches ignore kinds they have no case for. The numbers come from the shared Info record,
 * except InstanceId, which is set for each created prop.
 */
namespace VarenClient;

public sealed partial class PropEntity
{
    private static readonly LVector2 AssistHeroEntrance = new(-1000, 500);

    private int InstanceId => InstanceParameter.ToInt();

    /// <summary>Applies the prop's effect.</summary>
    /// <returns>Whether that uses it up.</returns>
    public bool PropGet(BaseEntity targetEntity)
    {
        if (targetEntity is BulletEntity magnet)
        {
            // The magnet does not collect the coin, it only starts its flight; the coin pays out
            // when a later taker triggers it.
            FollowMagnet(magnet);
            return false;
        }
        switch (Info.Type)
        {
            case PropType.RushBall:
                // A taker that is no hero gives false, so the ball stays for the next one.
                return targetEntity is HeroEntity hero && TryStartRush(hero);
            case PropType.Spring:
                (targetEntity as HeroEntity)?.GetSpring(Info.PropParameter);
                // A spring is never used up, so it can still throw the other heroes.
                return false;
            default:
                // Each of these knows its own kinds and passes over the others.
                ActOnTeam(targetEntity);
                ActOnLevel();
                ActOnAirBattle();
                Present();
                // True even if no case applied, so a Magnet prop taken while the team has no valid
                // hero is spent without effect.
                return true;
        }
    }

    private void ActOnTeam(BaseEntity taker)
    {
        var heroes = World.HeroSystem;
        var team = taker.EntityTeam;
        switch (Info.Type)
        {
            case PropType.Coin:
                World.DataSystem.AddCoinCount(Info.PropParameter.ToInt());
                // Ends the flight. A coin that lives on, to show its animation for instance, would
                // otherwise keep chasing the leader instead of scrolling with the map.
                m_TrackHero = false;
                break;
            case PropType.SkillBall:
                heroes.GetSkillBall(team, Info.PropSelector, InstanceId);
                break;
            // Only an enemy taker lands here; the unguarded case below serves the rest.
            case PropType.SpecialBall when taker is EnemyEntity:
                World.EnemySystem.GetSpecialBall(Info.PropSelector);
                break;
            case PropType.SpecialBall:
                heroes.GetSpecialBall(team, Info.PropSelector);
                break;
            case PropType.AssistSkillChargePoint:
                heroes.AddAssistSkillPoint(team, Info.PropParameter);
                break;
            case PropType.Magnet when heroes.GetFirstValidHero(team) is { } leader:
                World.BulletSystem.CreateMagnet(Info.PropSelector, leader, leader.Transform.Pos);
                break;
            case PropType.HeroAssist:
                BringInAssistHero(team);
                break;
            case PropType.HeroJump:
                heroes.ForceAddOperate(team, up: Info.PropSelector == 0);
                break;
            case PropType.AllowOp:
                heroes.AllowOpByProp(Info.PropSelector == 0);
                break;
            case PropType.AttackDirection:
                // Here 1 stands for true, whereas HeroJump and AllowOp above use 0. The automatic
                // fight gets the same flag, so both attack the same way.
                heroes.SetReverseAttack(team, Info.PropSelector == 1);
                World.AutoFightSystem.SetAttackDirection(Info.PropSelector == 1);
                break;
            case PropType.GetAerialVehicle:
                heroes.EnterVehicle(team, TeamMode.AerialVehicle, Info.PropSelector);
                break;
            case PropType.GetRideVehicle:
                heroes.EnterVehicle(team, TeamMode.RideVehicle, Info.PropSelector);
                break;
            case PropType.LeaveVehicle:
                heroes.LeaveVehicle(team);
                break;
            case PropType.AerialVehicleBound:
                heroes.SetAerialVehicleBound(Info.PropParameter2);
                break;
            case PropType.WaterBound:
                heroes.SetWaterBound(Info.PropParameter2);
                break;
        }
    }

    private void FollowMagnet(BulletEntity magnet)
    {
        if (Info.Type != PropType.Coin)
            return;
        m_TrackHero = true;
        m_TrackHeroTeam = magnet.EntityTeam;
    }

    // In a rush only the leader takes the next ball.
    private bool TryStartRush(HeroEntity hero)
    {
        // Outside a rush any hero may start one. A refused hero leaves the ball in place for the
        // leader.
        if (World.HeroSystem.IsRush() && !hero.CheckTeamLeader())
            return false;
        // The rush height is the centre of the prop's box: a prop at y 200 with a box centre of 50
        // gives 250.
        World.HeroSystem.StartRush(Transform.Pos.y + Info.BoundingCenter.y, Info.PropParameter);
        World.HeroSystem.GetTeamData(hero.EntityTeam)?.AssistSkiller.Skiller.TriggerSkill(SkillTriggerType.Rush);
        World.LevelSystem.StartRush();
        World.CameraSystem.CreateCameraEvent(FightConfig.RushCameraEvent);
        return true;
    }

    private void BringInAssistHero(EntityTeam team)
    {
        // With an unknown id no hero joins, yet PropGet still returns true and the prop is spent.
        if (World.GameConfigService.GetAssistHero(InstanceId) is not { } heroData)
        {
            DebugService.LogError("获取助战英雄失败！");
            return;
        }
        World.GameStateService.AddAssistHero(InstanceId, heroData);
        var hero = World.HeroSystem.AddHero(heroData, heroData.AssistPos, team, AssistHeroEntrance);
        hero.SetCustomAnim(heroData.AssistAnimName, heroData.AssistAnimTime);
        World.ViewService.PlayHeroShow(InstanceId);
    }
}
