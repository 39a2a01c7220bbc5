namespace VarenClient.Game;

/// <summary>Turns the pointer, and keys that the fight host does not bind, into the inputs of the level's mode.</summary>
internal abstract class Steering
{
    protected static Input Input => GameEntry.Engine.Input;

    protected static Vector2 PointerInWorld => GameEntry.Camera.MainCamera.ToWorld(Input.Pointer);

    protected static Vector2 HeldDirection =>
        new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    public static Steering For(WorldSystem world, int playerId) =>
        world.LevelSystem.Info.LevelSpecialMode switch
        {
            LevelSpecialMode.Marble => new MarbleSteering(world.MarbleSystem),
            LevelSpecialMode.AirBattle => new PlaneSteering(world.AirBattleSystem, playerId),
            _ => new RunnerSteering(),
        };

    public abstract void Update(float seconds);

    /// <summary>A click that went to the UI, or to a story that it closed, is not the fight's.</summary>
    protected static bool WasClicked(Key button = Key.MouseLeft) => Input.TakePress(button);

    private static int Held(Key key, Key other) => Input.IsDown(key) || Input.IsDown(other) ? 1 : 0;
}
