/*
 * Checks the fight statistics kept by DataSystem. The first tests feed counters and contributions
 * straight into a bare instance and compare totals, hash and dump. The later ones build a whole
 * fight with FightBuilder, call SetTeamStatus to take a snapshot, and read it back through
 * GetTeamStatus; without that call there is no snapshot of the current state to read.
 */
using System.Text;

namespace VarenClient.Tests;

public class DataSystemTests
{
    private readonly DataSystem m_Data = new();

    [Fact]
    public void The_first_report_names_a_contributor_and_each_type_adds_to_its_own_total()
    {
        // An amount of 0 is enough to fix the name, team, player index, entity type and info id
        // for contributor 5; the differing details in the later reports are ignored.
        m_Data.AddFightContribution(5, EntityTeam.B, 1, "first", EntityType.Hero, 9, ContributionType.Damage, 0);
        // Each type is reported twice with its number plus one, so its total is twice that: 2 for
        // the first type and 18 for the ninth. Distinct totals reveal an amount booked to the
        // wrong type.
        foreach (var type in Enum.GetValues<ContributionType>())
        {
            for (var i = 0; i < 2; i++)
                m_Data.AddFightContribution(5, EntityTeam.A, 0, "later", EntityType.Enemy, 0, type, (int)type + 1);
        }

        var sum = m_Data.GetFightContribution()[5];
        Assert.Equal(
            ("first", EntityTeam.B, 1, EntityType.Hero, 9),
            (sum.Name, sum.Team, sum.PlayerIndex, sum.EntityType, sum.InfoId)
        );
        Assert.Equal<LFloat>(
            [2, 4, 6, 8, 10, 12, 14, 16, 18],
            [
                sum.Damage,
                sum.Heal,
                sum.TakeDamage,
                sum.TakeHeal,
                sum.ShieldAtk,
                sum.ShieldDef,
                sum.AddArmor,
                sum.Control,
                sum.ControlTime,
            ]
        );
    }

    [Fact]
    public void Counts_are_kept_apart_by_kind_and_id()
    {
        Action<int>[] counters = [m_Data.AddEnemyCreate, m_Data.AddEnemyKill, m_Data.AddPropCreate, m_Data.AddPropGet];
        // Each round leaves out one more counter from the front, so the first is called once and
        // the fourth four times, all with id 7.
        for (var round = 0; round < counters.Length; round++)
            Array.ForEach(counters[round..], count => count(7));
        m_Data.AddSkillTriggerCount(1, 7);
        m_Data.AddSkillTriggerCount(2, 7);
        m_Data.AddSkillTriggerCount(1, 7);
        m_Data.SetCamelCombo(5);
        m_Data.SetCamelCombo(3);

        Assert.Equal(
            (1, 2, 3, 4),
            (
                m_Data.GetEnemyCreateCount(7),
                m_Data.GetEnemyKillCount(7),
                m_Data.GetPropCreateCount(7),
                m_Data.GetPropGetCount(7)
            )
        );
        // Id 8 was not counted and reads 0. The count for skill trigger key 1 is untouched by the
        // call with key 2, and the lower combo of 3 does not replace 5.
        Assert.Equal(
            (0, 2, 5),
            (m_Data.GetEnemyKillCount(8), m_Data.GetSkillTriggerCount()[1][7].TriggerCount, m_Data.MaxCamelCombo)
        );
    }

    [Fact]
    public void Only_kills_are_hashed_and_dumped()
    {
        m_Data.AddKilledCount(KilledCountType.Normal);
        m_Data.AddKilledCount(KilledCountType.Boss);
        m_Data.AddKilledCount(KilledCountType.Boss);
        m_Data.AddCoinCount(50);
        var (dump, index) = (new StringBuilder(), 0);

        m_Data.DumpStr(dump, "");

        // The kill counts 1, 0 and 2 are weighted with the primes 2, 3 and 5 and added to a start
        // of 1, which gives 13. GetHash must stand first in the tuple, because it moves index on
        // to 3. The 50 coins leave no trace.
        Assert.Equal((1 * 2 + 0 * 3 + 2 * 5 + 1, 3), (m_Data.GetHash(ref index), index));
        Assert.Equal("m_KilledNormalCount:1\nm_KilledEliteCount:0\nm_KilledBossCount:2\n", dump.ToString());
        Assert.Throws<ArgumentOutOfRangeException>(
            "type",
            () => m_Data.AddKilledCount(Kinds.PastTheLast<KilledCountType>())
        );
    }

    [Fact]
    public void A_versus_result_lists_each_teams_living_heroes_and_then_its_dead()
    {
        var builder = new FightBuilder();
        // The heroes get ids 1001 to 1003, and the rival 1004.
        builder.AddHero();
        builder.AddHero().CurHp = 250;
        builder.AddHero().CurHp = LFloat.half;
        builder.AddHero(builder.AddTeamB());
        builder.TeamA.AssistSkill!.StartAssistPoint = 1;
        using var fight = builder.Start();
        // The first hero dies and so moves behind the living ones, who keep their order.
        fight.Hero.DoDie();

        fight.World.DataSystem.SetTeamStatus();

        var teams = fight.World.DataSystem.GetTeamStatus();
        Assert.Equal([1, 0], teams.Select(team => team.AssistSkillPoint));
        // HpPer counts in ten-thousandths, so 250 of 1000 HP is 2500. Half a point still reads 1,
        // which keeps a living hero apart from a dead one at 0.
        Assert.Equal(
            [(1002, 2500), (1003, 1), (1001, 0)],
            teams[0].HeroResult.Select(hero => (hero.HeroId, hero.HpPer))
        );
        var rival = Assert.Single(teams[1].HeroResult);
        Assert.Equal((1004, 10000, 100, 0, 1000), (rival.HeroId, rival.HpPer, rival.Atk, rival.Def, rival.MaxHp));
    }

    [Fact]
    public void A_team_that_never_came_has_an_empty_result()
    {
        var builder = new FightBuilder();
        using var fight = builder.Start();
        // The mode changes after the start, so the fight counts as versus although team B was not
        // created. SetTeamStatus has to cope with the null team and still list an entry for it.
        builder.Level.LevelSpecialMode = LevelSpecialMode.Pvp;
        Assert.Null(fight.World.HeroSystem.GetTeamData(EntityTeam.B));

        fight.World.DataSystem.SetTeamStatus();

        Assert.Empty(fight.World.DataSystem.GetTeamStatus()[1].HeroResult);
    }

    [Theory]
    [InlineData(LevelSpecialMode.None, 1)]
    [InlineData(LevelSpecialMode.Marble, 0)]
    public void Other_fights_list_team_A_unless_they_have_no_heroes(LevelSpecialMode mode, int teams)
    {
        var builder = new FightBuilder();
        using var fight = builder.Start();
        // Outside versus fights team B gets no entry, and in marble mode the list is empty.
        builder.Level.LevelSpecialMode = mode;
        fight.World.DataSystem.SetTeamStatus();
        Assert.Equal(teams, fight.World.DataSystem.GetTeamStatus().Count);
    }
}
