/*
 * Checks a set-up against the loaded tables before a fight is built from it, and throws at the
 * first field that fails. Run makes an instance that holds the tables and the names used in
 * errors, and Check then goes through the level, the player count, the teams with their heroes,
 * rules, skills and cannons, and finally difficulty and loot. The walkers hand down a growing
 * field path, so that an error can point to the exact entry. The set-up is only read, and nothing
 * is returned: coming back without an exception means that it passed.
 */
namespace VarenClient;

/// <summary>Refuses a set-up that names what the config lacks, or is larger than any honest one.</summary>
public sealed class SetupCheck
{
    /// <summary>
    /// FrameCheck derives its limit of inputs per frame from this, 4 * 16 = 64, so a change here
    /// moves that limit too.
    /// </summary>
    public const int MaxPlayers = 16;

    private const int MaxTeams = 2;
    private const int MaxHeroes = 16;
    private const int MaxSkills = 64;
    private const int MaxRules = 64;
    private const int MaxCannons = 16;
    private const int MaxLoot = 1000;

    private readonly FightTables m_Tables;
    private readonly string m_File;
    private readonly string m_Field;
    private readonly bool m_HasEveryEnemy;

    private SetupCheck(FightTables tables, string file, string field, bool hasEveryEnemy)
    {
        m_Tables = tables;
        m_File = file;
        m_Field = field;
        m_HasEveryEnemy = hasEveryEnemy;
    }

    /// <param name="field">Where the set-up lies in the file; empty when it is the whole file.</param>
    /// <param name="hasEveryEnemy">
    /// Whether the tables hold every enemy, and not only those that a fight met, as a replay's do: the enemy that loot
    /// names is never looked up, since the loot goes to the enemies that the level places.
    /// </param>
    /// <exception cref="DataFileException">It names the field that is wrong.</exception>
    public static void Run(
        FightConstData setup,
        FightTables tables,
        string file,
        string field = "",
        bool hasEveryEnemy = true
    ) => new SetupCheck(tables, file, field, hasEveryEnemy).Check(setup);

    /// <summary>
    /// The order matters: the level decides how many teams are needed and which heroes are looked
    /// up, and the player count must be in range before it serves as the bound for player indexes.
    /// </summary>
    private void Check(FightConstData setup)
    {
        var level = Find<LevelInfo>(setup.LevelId, "LevelId");
        Within(setup.PlayerCount, 1, MaxPlayers, "PlayerCount");
        // With MaxTeams at 2, a Pvp level takes exactly two teams and any other level one or two.
        var minTeams = level.LevelSpecialMode == LevelSpecialMode.Pvp ? 2 : 1;
        if (setup.TeamList.Count < minTeams)
            throw Refusal("TeamList", $"level {setup.LevelId} needs {minTeams} team(s)");
        CheckEach(
            setup.TeamList,
            MaxTeams,
            "TeamList",
            (team, field) => CheckTeam(team, field, setup.PlayerCount, level)
        );

        // Teams that list 2 and 1 players need a PlayerCount of 3; with 4, indexes up to 3 would
        // have passed above though only three players are listed.
        var listed = setup.TeamList.Sum(team => team.Players.Count);
        if (listed != setup.PlayerCount)
            throw Refusal("PlayerCount", $"is {setup.PlayerCount}, but the teams list {listed} player(s)");
        // Difficulty 0 passes without a lookup.
        if (setup.DifficultyId != 0 && !m_Tables.Config.LevelDifficultyDataDic.ContainsKey(setup.DifficultyId))
            throw Refusal("DifficultyId", $"there is no {nameof(LevelDifficultyData)} {setup.DifficultyId}");
        if (setup.LootData is { } loot)
            CheckLoot(loot);
    }

    // Loot for an enemy that is not there would be dropped without a word, and the result would lack it.
    private void CheckLoot(FightLootData loot)
    {
        CheckEach(loot.LootProps, MaxLoot, "LootData.LootProps", CheckDealtLoot);
        // Only the number of these entries is limited; their contents are not checked here.
        AtMost(loot.PassProps, MaxLoot, "LootData.PassProps");
        CheckEach(loot.CertainLootProps, MaxLoot, "LootData.CertainLootProps", CheckCertainLoot);
    }

    /// <summary>
    /// Dealt loot may name AnyEnemy in place of a particular enemy, and that value is not looked
    /// up.
    /// </summary>
    private void CheckDealtLoot(EnemyLoot loot, string field)
    {
        if (loot.EnemyId != LevelSystem.AnyEnemy)
            CheckCertainLoot(loot, field);
    }

    private void CheckCertainLoot(EnemyLoot loot, string field)
    {
        if (m_HasEveryEnemy)
            Find<EnemyInfo>(loot.EnemyId, $"{field}.EnemyId");
    }

    private void CheckTeam(FightTeamData team, string field, int playerCount, LevelInfo level)
    {
        CheckEach(team.HeroList, MaxHeroes, $"{field}.HeroList", (hero, at) => CheckHero(hero, at, playerCount, level));
        CheckEach(team.RuleList, MaxRules, $"{field}.RuleList", CheckRule);
        if (team.AssistSkill is { } assist)
        {
            // Player indexes count from zero, so with 2 players only 0 and 1 pass.
            Within(assist.BelongPlayer, 0, playerCount - 1, $"{field}.AssistSkill.BelongPlayer");
            CheckSkill(assist.AssistSkill1, $"{field}.AssistSkill.AssistSkill1");
            CheckSkill(assist.AssistSkill2, $"{field}.AssistSkill.AssistSkill2");
            CheckSkill(assist.ExtraSkill, $"{field}.AssistSkill.ExtraSkill");
        }
        if (team.Airship is { } airship)
            CheckEach(airship.CannonList, MaxCannons, $"{field}.Airship.CannonList", CheckCannon);
    }

    private void CheckHero(FightHeroData hero, string field, int playerCount, LevelInfo level)
    {
        // Only in AirBattle and Marble levels may a hero go without a record, and then only with
        // an id below FirstIdWithRecord.
        var runsInTheRow = level.LevelSpecialMode is not (LevelSpecialMode.AirBattle or LevelSpecialMode.Marble);
        if (runsInTheRow || hero.HeroId >= FightHeroData.FirstIdWithRecord)
            Find<HeroInfo>(hero.HeroId, $"{field}.HeroId");
        Within(hero.PlayerIndex, 0, playerCount - 1, $"{field}.PlayerIndex");
        // The report's JSON reader takes any number that fits an int as an enumeration value, so
        // undefined ones have to be caught here.
        Defined(hero.HeroType, $"{field}.HeroType");
        Defined(hero.HeroClass, $"{field}.HeroClass");
        Defined(hero.HeroGender, $"{field}.HeroGender");
        CheckEach(hero.SkillList, MaxSkills, $"{field}.SkillList", CheckSkill);
    }

    /// <summary>
    /// The rule type decides what the values mean: for AddSkill, RuleValue2 is a skill id; for
    /// ExtraEnemy, RuleValue1 is an enemy id and RuleValue2 one of that enemy's own AI types. The
    /// values of other types pass unchecked.
    /// </summary>
    private void CheckRule(FightAdditionalRule rule, string field)
    {
        Defined(rule.RuleType, $"{field}.RuleType");
        if (rule.RuleType == AdditionRuleType.AddSkill)
            CheckSkill(rule.RuleValue2, $"{field}.RuleValue2");
        if (rule.RuleType != AdditionRuleType.ExtraEnemy)
            return;
        var enemy = Find<EnemyInfo>(rule.RuleValue1, $"{field}.RuleValue1");
        if (!enemy.AiTypeList.Exists(ai => ai.AiTypeId == rule.RuleValue2))
            throw Refusal($"{field}.RuleValue2", $"enemy {enemy.EnemyId} has no AI type {rule.RuleValue2}");
    }

    private void CheckCannon(PvpAirShipCannon cannon, string field)
    {
        CheckSkill(cannon.Skill, $"{field}.Skill");
        // Slots count from one, up to the number of configured positions. A cannon without a skill
        // may hold any slot number.
        if (cannon.Skill != 0)
            Within(cannon.Slot, 1, m_Tables.Config.FightConfig.PvpCannonPos.Count, $"{field}.Slot");
    }

    /// <summary>
    /// Id 0 stands for no skill and passes.
    /// </summary>
    private void CheckSkill(int id, string field)
    {
        if (id != 0)
            Find<SkillInfo>(id, field);
    }

    /// <summary>
    /// Returns the record, so that callers can go on to check against it, as with the level and the
    /// extra enemy.
    /// </summary>
    private T Find<T>(int id, string field)
        where T : BaseInfo => m_Tables.Find<T>(id) ?? throw Refusal(field, $"there is no {typeof(T).Name} {id}");

    private void CheckEach<T>(List<T> items, int limit, string field, Action<T, string> check)
    {
        // The size is checked before the loop, so an oversized list is refused without a look at
        // its entries.
        AtMost(items, limit, field);
        foreach (var (index, item) in items.Index())
            check(item, $"{field}[{index}]");
    }

    private void AtMost<T>(List<T> items, int limit, string field)
    {
        if (items.Count > limit)
            throw Refusal(field, $"has {items.Count} entries, more than {limit}");
    }

    /// <summary>
    /// Both ends are allowed. If max is below min, every value is refused.
    /// </summary>
    private void Within(int value, int min, int max, string field)
    {
        if (value < min || value > max)
            throw Refusal(field, $"must be from {min} to {max}, not {value}");
    }

    private void Defined<T>(T value, string field)
        where T : struct, Enum
    {
        if (!StoredEnum.Of(typeof(T)).Allows(StoredEnum.ToNumber(value)))
            throw Refusal(field, $"{value} is no {typeof(T).Name}");
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until here, where it is done with the
    /// invariant culture; a string parameter would be formatted by the caller in the current one.
    /// With m_Field "A", the field "TeamList[0].HeroList" is reported as "A.TeamList[0].HeroList".
    /// </summary>
    private DataFileException Refusal(string field, FormattableString problem) =>
        new(m_File, m_Field.Length == 0 ? field : $"{m_Field}.{field}", FormattableString.Invariant(problem));
}
