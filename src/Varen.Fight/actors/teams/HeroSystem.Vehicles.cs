/*
 * Moves heroes between foot and vehicle. EnterVehicle and LeaveVehicle both set TeamMode first,
 * since the helpers they call read it from there: AnnounceTeamMode for the view and the ride
 * skill, CreateVehicle for the new entity, ApplyTeamModeToHeroes for the heroes. TeamMode is held
 * once for the whole system and not per team, and RemoveVehicles clears the vehicles of both
 * teams.
 */
namespace VarenClient;

public sealed partial class HeroSystem
{
    public TeamMode TeamMode { get; private set; }

    /// <summary>The limits of an aerial vehicle's height: x the upper, y the lower.</summary>
    public LVector2 AerialVehicleBound { get; private set; }

    public void SetAerialVehicleBound(LVector2 bound) => AerialVehicleBound = bound;

    public LVector2 GetAerialVehicleBound() => AerialVehicleBound;

    public VehicleEntity? GetVehicle(int playerId)
    {
        foreach (var vehicle in VehicleEntities)
        {
            if (vehicle.PlayerId == playerId)
                return vehicle;
        }
        return null;
    }

    /// <summary>Gives each of the team's players a vehicle, in place of any of the other kind.</summary>
    public void EnterVehicle(EntityTeam team, TeamMode mode, int vehicleId)
    {
        // Asking for the current mode does nothing, even with another vehicleId.
        if (mode == TeamMode)
            return;

        TeamMode = mode;
        // Must come before the loop below, or the new vehicles would be removed with the old.
        RemoveVehicles();
        AnnounceTeamMode(team);
        for (var playerId = 0; playerId < PlayersInFight; playerId++)
        {
            // A player without a valid hero gets no vehicle.
            if (GetFirstValidHero(team, playerId) is { } driver)
                CreateVehicle(driver, vehicleId);
        }
        ApplyTeamModeToHeroes(team);
    }

    public void LeaveVehicle(EntityTeam team)
    {
        if (TeamMode == TeamMode.Normal)
            return;

        TeamMode = TeamMode.Normal;
        RemoveVehicles();
        if (GetFirstValidHero(team) is { } leader)
            World.BulletSystem.CreateBulletBoxEffect(FightConfig.LeaveVehicleEffectId, leader, leader.Transform.Pos);
        ApplyTeamModeToHeroes(team);
        AnnounceTeamMode(team);
    }

    public void StopVehicle()
    {
        foreach (var vehicle in VehicleEntities)
            vehicle.Stop();
    }

    private void CreateVehicle(HeroEntity driver, int vehicleId)
    {
        World.BulletSystem.CreateBulletBoxEffect(FightConfig.EnterVehicleEffectId, driver, driver.Transform.Pos);
        var vehicle = GameStateService.CreateEntity<VehicleEntity>();
        // DoStart reads the team, mode, prefab name, position and player id, so they are all set
        // before it. Id 3 gives "vehicle_3", to which an aerial vehicle may still add a suffix.
        vehicle.EntityTeam = driver.EntityTeam;
        vehicle.Mode = TeamMode;
        vehicle.PrefabName = FormattableString.Invariant($"vehicle_{vehicleId}");
        vehicle.Transform.Pos = driver.Transform.Pos;
        vehicle.PlayerId = driver.PlayerId;
        vehicle.DoStart();
    }

    private void RemoveVehicles()
    {
        // VehicleEntities is the live list, so the loop runs over a snapshot that a death cannot
        // disturb.
        using var vehicles = World.Snapshot(VehicleEntities);
        foreach (var vehicle in vehicles)
            vehicle.DoDie();
    }

    /// <summary>Tells the view, and gives or takes the skill that comes with a ride.</summary>
    private void AnnounceTeamMode(EntityTeam team)
    {
        ViewService.TeamModeChange(TeamMode);
        // A change to an aerial vehicle takes the ride skill away too, not only a return to foot.
        if (TeamMode == TeamMode.RideVehicle)
            GetAssistSkiller(team)?.SetExtraSkill(FightConfig.RideVehicleSkillId);
        else
            GetAssistSkiller(team)?.RemoveExtraSkill(FightConfig.RideVehicleSkillId);
    }

    private void ApplyTeamModeToHeroes(EntityTeam team)
    {
        using var heroes = GetHeroes(team);
        foreach (var hero in heroes)
            hero.ChangeTeamMode(TeamMode);
    }
}
