/*
 * Checks the views of three special modes: airships with cannons, a plane battle and a marble
 * shooter. Each test sets up its mode and templates before Play, then writes a state straight into
 * an entity and calls Redraw. Redraw runs frames that take no time, so views catch up while no
 * tick can overwrite that state. The first two tests build on Plan, the last on the sample
 * content.
 */
namespace VarenClient.Tests;

public sealed class ModeViewTests : ShownFightTestBase
{
    [Fact]
    public void Airships_lose_their_decks_and_a_pooled_cannon_is_turned_back()
    {
        var teamB = Plan.AddTeamB();
        Plan.AddHero();
        Plan.AddHero(teamB);
        Plan.AddSkill(9);
        Plan.Tuning.PvpCannonPos = [LVector2.zero];
        Plan.Ground.ColliderInfoList.Add(FightBuilder.Floor(600));
        Plan.Setup.TeamList.ForEach(team => team.Airship = new() { CannonList = [new() { Skill = 9, Slot = 1 }] });
        Template("Pvp/airship_0", """ "children": [{ "name": "Deck", "airshipLand": { "left": 0, "right": 1 } }] """);
        Template(
            "Pvp/airship_cannon_9",
            $$"""{{TinyContent.Rig}}, "children": [{ "name": "Smoke", "particles": { "stretch": 1 } }]"""
        );
        Play();
        // The deck is tied to collider 0 for one ship and 1 for the other, so breaking collider 1
        // hides only the second ship's deck.
        All<TerrEntity>()[0].ColliderExtraDataList[1].HasDestroy = true;
        Redraw();
        Assert.Equal(
            [true, false],
            All<AirshipEntity>().Select(ship => ViewOf<AirshipView>(ship).Node.Find("Deck")!.Active)
        );

        var cannons = All<AirshipCannonEntity>().ConvertAll(ViewOf<AirshipCannonView>);
        // The first cannon is mirrored, and its particles with it.
        Assert.Equal([-1, 1], cannons.Select(cannon => cannon.Node.Find("Smoke")!.Scale.X));
        // Hidden views go back to the pool. A scale left at -1 would mirror the smoke of whichever
        // cannon uses the instance next.
        cannons.ForEach(GameEntry.Entity.HideEntity);
        Assert.Equal([1, 1], cannons.Select(cannon => cannon.Node.Find("Smoke")!.Scale.X));
    }

    [Fact]
    public void A_plane_banks_as_it_flies_and_the_camera_follows_its_height()
    {
        Plan.Level.LevelSpecialMode = LevelSpecialMode.AirBattle;
        Plan.Tuning.BattlePlaneStartPos = new LVector2(500, 640);
        Plan.TeamA.AssistSkill = new();
        // AddHero runs inside the name and also puts the hero into the plan, so the template
        // matches the id that the plane's view asks for.
        Template($"BattlePlane/{Plan.AddHero().HeroId}", TinyContent.Rig);
        Play();
        var plane = All<BattlePlaneEntity>()[0];
        Assert.Equal(640, GameEntry.Camera.LookPoint.Position.Y);

        foreach (
            var (status, clip) in ((BattlePlaneStatus, string)[])
                [
                    (BattlePlaneStatus.Up, "standby_up"),
                    (BattlePlaneStatus.Standby, "standby"),
                    (BattlePlaneStatus.Down, "standby_down"),
                ]
        )
        {
            plane.Status = status;
            Redraw();
            Assert.Equal(clip, ViewOf<BattlePlaneView>(plane).Puppet!.Clip);
        }
    }

    [Fact]
    public void The_marble_shooter_stands_in_the_middle_of_the_view_turns_to_its_aim_and_shows_its_next_colour()
    {
        const int marbleLevel = 6;
        Open(SampleContent.Config, SampleFolder.Content, withModule: true);
        // Load first sets the plan's setup and then calls adjust, so the sample level replaces it
        // before the level record is loaded.
        Play(adjust: constants => constants.ConstData = SampleContent.Setup(marbleLevel, seed: 1));
        var shooter = All<MarbleShooterEntity>()[0];
        var node = ViewOf<MarbleShooterView>(shooter).Node;
        Assert.Empty(Markers());

        (shooter.NextBallColor, shooter.Transform.Deg) = ((MarbleBallColor)3, 120);
        Redraw();
        Assert.Equal([3], Markers());
        // An aim of 120 degrees turns the node by 120 - 90 = 30.
        Assert.Equal(30, node.Rotation, tolerance: 0.001);
        Assert.Equal(new Vector2(1200, 720), GameEntry.Camera.LookPoint.Position);
        // The marbles stand in the middle of the view.
        Assert.Equal(Vector2.Zero, GameEntry.Camera.TrackCamera.Offset);

        // Reads the children named 1 to 6 anew at each call, so it shows the state after the
        // latest Redraw.
        IEnumerable<int> Markers() => Enumerable.Range(1, 6).Where(color => node.Find($"{color}")!.Active);
    }
}
