/*
 * Builds the heroes' side of a fight from the constant set-up data. DoStart creates the players,
 * then each team with its heroes and assist skiller, then the airships of a versus fight with
 * their cannons. Player ids run on across the teams and double as positions in PlayerEntities.
 * Teams in the set-up are counted from 0, but EntityTeam from 1, so the code converts between the
 * two. Missing players or teams end in a FightException that names the field.
 */
namespace VarenClient;

public sealed partial class HeroSystem
{
    private List<FightTeamData> TeamList => ConstStateService.ConstData.TeamList;

    public override void DoStart()
    {
        // Comes first because the teams look players up, both for control numbers and for the
        // assist skiller's owner.
        CreatePlayers();
        // This mode gets players only: no teams, and neither of the bounds below.
        if (SpecialMode == LevelSpecialMode.Marble)
            return;

        CreateTeam(EntityTeam.A);
        if (IsPvp)
        {
            CreateTeam(EntityTeam.B);
            // Index 0 becomes team A and 1 becomes B; a third team passes here but is refused if
            // it brings an airship.
            for (var index = 0; index < TeamList.Count; index++)
                CreateAirship(TeamList[index].Airship, (EntityTeam)(index + 1));
        }
        AerialVehicleBound = FightConfig.DefaultAerialVehicleBound;
        // The widest possible limits, so swimming is unbounded until SetWaterBound is called.
        WaterBound = new LVector2(LFloat.MaxValue, LFloat.MinValue);
        ViewService.RefreshEditor();
    }

    public int GetGamePlayerCount() => ConstStateService.ConstData.PlayerCount;

    public void CreateAirshipCannon(int cannonId, int level, EntityTeam team, int posIndex)
    {
        // An id of 0 marks an empty slot.
        if (cannonId == 0)
            return;
        var cannon = GameStateService.CreateEntity<AirshipCannonEntity>();
        cannon.EntityTeam = team;
        cannon.AirshipCannonId = cannonId;
        cannon.Level = level;
        cannon.PosIndex = posIndex;
        cannon.DoStart();
    }

    /// <param name="field">The field of the set-up that names the player, for the error when there is none.</param>
    internal GamePlayer GetPlayer(int playerId, string field) =>
        PlayerEntities.ElementAtOrDefault(playerId)
        ?? throw new FightException($"{field}: there is no player {playerId}");

    /// <summary>
    /// Team A is entry 0. A team value of 0 would look up -1, which finds nothing and throws too.
    /// </summary>
    internal FightTeamData GetTeamSetup(EntityTeam team) =>
        TeamList.ElementAtOrDefault((int)team - 1) ?? throw new FightException($"TeamList: team {team} is missing");

    private void CreatePlayers()
    {
        // Not reset per team: if the first has two players, they are 0 and 1 and the next team
        // starts at 2.
        var nextId = 0;
        for (var index = 0; index < TeamList.Count; index++)
        {
            // The heroes of a team's first player decide for all of its players.
            var isAi = TeamList[index].HeroList.Exists(hero => hero.IsAi && hero.PlayerIndex == nextId);
            // Every team after the first plays on side B.
            foreach (var _ in TeamList[index].Players)
                CreatePlayer(nextId++, index == 0 ? EntityTeam.A : EntityTeam.B, isAi);
        }
    }

    private void CreatePlayer(int playerId, EntityTeam team, bool isAi)
    {
        var player = GameStateService.CreateEntity<GamePlayer>();
        player.PlayerId = playerId;
        player.EntityTeam = team;
        player.IsAi = isAi;
        if (playerId == SimulatorService.LocalPlayerId)
            SimulatorService.LocalTeam = team;
        // Last, because it copies the id and the AI flag into the autopilot.
        player.DoStart();
    }

    private void CreateTeam(EntityTeam team)
    {
        var setup = GetTeamSetup(team);
        // Only side B starts with its attack reversed.
        var data = TeamDataDic[team] = new TeamData { ReverseAttack = team == EntityTeam.B };
        // An air battle creates no heroes, yet the team still gets its data and assist skiller.
        if (SpecialMode != LevelSpecialMode.AirBattle)
        {
            for (var place = 0; place < setup.HeroList.Count; place++)
                AddHero(setup.HeroList[place], place, team);
        }

        // After the heroes, whose average it takes for its own stats.
        data.AssistSkiller = GameStateService.CreateEntity<AssistSkillerEntity>();
        data.AssistSkiller.EntityTeam = team;
        // Without an assist skill in the set-up the team's first player owns it, or player 0 if
        // the team has none.
        data.AssistSkiller.PlayerId = setup.AssistSkill?.BelongPlayer ?? FirstPlayerId(team);
        data.AssistSkiller.DoStart();

        // With no hero to die, CheckHeroAllDie would not be reached, so the defeat is recorded
        // here.
        if (setup.HeroList.Count == 0)
            MarkAllDead(team);
    }

    private int FirstPlayerId(EntityTeam team) =>
        PlayerEntities.Find(player => player.EntityTeam == team)?.PlayerId ?? 0;

    private void CreateAirship(PvpAirShipData? setup, EntityTeam team)
    {
        if (setup is null)
            return;
        if (team > EntityTeam.B)
            throw new FightException("Airship: only the first two teams can bring one");

        var airship = GameStateService.CreateEntity<AirshipEntity>();
        airship.EntityTeam = team;
        airship.AirshipId = setup.AirshipSkinId;
        airship.DoStart();
        // Slots are counted from 1 in the set-up and from 0 in the entity, so slot 1 becomes
        // position 0.
        foreach (var cannon in setup.CannonList)
            CreateAirshipCannon(cannon.Skill, cannon.Level, team, cannon.Slot - 1);
    }
}
