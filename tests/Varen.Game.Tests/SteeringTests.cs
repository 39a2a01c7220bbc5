/*
 * Checks how keys, clicks and drags become the inputs of a fight, and what the player is told
 * about them. Tests send input through the simulated devices, step some frames, then read the
 * recorded inputs per player or the position of what was steered.
 */
namespace VarenClient.Tests;

public sealed class SteeringTests : GameFixture
{
    [Fact]
    public void A_duellist_is_told_for_as_long_as_the_keys_are_swapped()
    {
        const string warning = "Keys swapped!";
        OpenLevel(5);
        Assert.DoesNotContain(warning, Shown);

        World.HeroSystem.GetTeamData(EntityTeam.A)!.ReverseOperateTime = 1;
        Await(warning);
        // Nothing here clears the swap, so the warning must go by itself as the time set above
        // runs out.
        App.StepUntil(() => !Shown.Contains(warning));
    }

    [Fact]
    public void Two_players_share_the_row_and_the_keyboard()
    {
        Open();
        Click("Play");
        Click("Players: 1");
        Click("Windmill Meadow");
        Await("Mira");
        Escape();
        App.Tap(Key.Up);
        App.Step(3);

        // The first three heroes belong to player 0 and the last two to player 1, so the Up key
        // must make only player 1 jump.
        Assert.Equal([0, 0, 0, 1, 1], World.GameStateService.GetEntities<HeroEntity>().Select(hero => hero.PlayerId));
        Assert.Equal((0, 1), (InputsOf(0).Count(input => input.Up), InputsOf(1).Count(input => input.Up)));
    }

    [Fact]
    public void A_click_in_the_scene_jumps_and_one_on_a_button_does_not()
    {
        OpenLevel(7);
        // Clicking twice turns the autopilot on and off again, which leaves the jumping to the
        // player.
        Click("Auto");
        Click("Auto");
        App.Step(3);
        Assert.DoesNotContain(InputsOf(0), input => input.Up);

        Input.Pointer = GameEntry.Engine.ScreenSize / 2;
        App.Tap(Key.MouseLeft);
        App.Step(3);
        Assert.Single(InputsOf(0), input => input.Up);
    }

    [Fact]
    public void A_marble_is_shot_at_the_pointer()
    {
        OpenLevel(6);
        PointAt(World.MarbleSystem.Shooter.Transform.Pos.ToVector2() + new Vector2(200, -200));
        App.Tap(Key.MouseLeft);
        App.Step(3);
        // The target lies 200 right of and 200 below the shooter: 45 degrees below the horizontal,
        // or 360 - 45 = 315. Inputs with a Deg of -1 carry no shot and are passed over.
        Assert.Equal(
            315,
            Assert.Single(InputsOf(0), input => input.Deg != LFloat.negOne).Deg.ToFloat(),
            tolerance: 0.1
        );
    }

    [Fact]
    public void The_plane_follows_a_drag_and_the_keys()
    {
        OpenLevel(8);
        // The view draws back over the fight's first moments, to frame the whole sky, and the pointer stands still.
        App.Step(60);
        var plane = World.AirBattleSystem.GetBattlePlane(0)!.Transform;
        PointAt(new Vector2(900, 700));
        Input.Press(Key.MouseLeft);
        App.Step(60);
        Input.Release(Key.MouseLeft);
        Assert.InRange(Vector2.Distance(new(900, 700), plane.Pos.ToVector2()), 0, 5);

        Input.Press(Key.A);
        App.Step(12);
        Assert.InRange(plane.Pos.x.ToFloat(), 500, 850);
    }

    /// <summary>
    /// Converts with the camera as it stands now; if the view moves afterwards, the pointer no
    /// longer lies over the same place in the world.
    /// </summary>
    private static void PointAt(Vector2 place) => Input.Pointer = GameEntry.Camera.MainCamera.ToScreen(place);
}
