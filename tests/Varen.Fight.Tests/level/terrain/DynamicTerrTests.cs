/*
 * Checks terrain pieces that are created during a fight, apart from those the level lays itself:
 * their numbering, their life span and their tie to an owner. The constructor registers the piece
 * and the enemy that serves as owner, and Create puts a piece into the running fight and returns
 * it.
 */
namespace VarenClient.Tests;

public class DynamicTerrTests
{
    private readonly FightBuilder m_Builder = new();

    public DynamicTerrTests()
    {
        m_Builder.Add(new TerrInfo { TerrId = 2, TerrWidth = 300 });
        m_Builder.AddEnemy(1);
    }

    [Fact]
    public void Pieces_made_by_skills_count_down_from_minus_one_and_last_their_time()
    {
        using var fight = m_Builder.Start();
        var brief = Create(fight, liveDuration: 0);
        var longer = Create(fight, liveDuration: 1500);

        Assert.Equal((-1, -2), (brief.TerrIndex, longer.TerrIndex));
        Assert.Equal(1, fight.StepUntil(() => brief.IsDestroyed));
        // Counted after the one tick above, so 1500 lasts 50 ticks in all, or 30 a tick.
        Assert.Equal(49, fight.StepUntil(() => longer.IsDestroyed));
        // Only the level's own pieces remain, and their numbers from 0 upwards were not disturbed
        // by the negative ones.
        Assert.Equal([0, 1], fight.Level.TerrEntities.Select(terr => terr.TerrIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_keeps_its_distance_to_its_owner_and_may_go_with_it(bool diesWithOwner)
    {
        using var fight = m_Builder.Start();
        var owner = fight.Spawn(1, x: 1500, y: 300);
        var terr = Create(fight, TerrEntity.Forever, owner, diesWithOwner);

        // The piece was made at (1000, 500) with its owner at (1500, 300), a distance of (-500,
        // 200). From (1600, 350) that gives (1100, 550).
        owner.Transform.Pos = new LVector2(1600, 350);
        fight.Step();
        Assert.Equal(new LVector2(1100, 550), terr.Transform.Pos);

        owner.DoDestroy();
        // Moving the destroyed owner shows that the tie is cut: a piece that still followed would
        // go to (-500, 200).
        owner.Transform.Pos = LVector2.zero;
        fight.Step();
        Assert.Equal((new LVector2(1100, 550), diesWithOwner), (terr.Transform.Pos, terr.IsDestroyed));
    }

    private static TerrEntity Create(
        TestFight fight,
        int liveDuration,
        BaseEntity? owner = null,
        bool diesWithOwner = false
    )
    {
        fight.Level.CreateDynamicTerr(
            2,
            1000,
            500,
            owner,
            TerrMoveXMode.FollowBelong,
            TerrMoveYMode.FollowBelong,
            liveDuration,
            diesWithOwner
        );
        // The new piece stands last in the list, so it must be read before another one is added.
        return fight.Level.TerrEntities[^1];
    }
}
