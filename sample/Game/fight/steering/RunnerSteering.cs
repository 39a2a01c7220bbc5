namespace VarenClient.Game;

/// <summary>The left mouse button does what the key for up does, and the right one what the key for down does.</summary>
internal sealed class RunnerSteering : Steering
{
    public override void Update(float seconds)
    {
        var host = GameEntry.Fight;
        if (WasClicked(Key.MouseLeft))
            host.UpCallback();
        if (WasClicked(Key.MouseRight))
            host.DownCallback();
        // Only a flying vehicle cares, and to the others it would be one more order that pauses the autopilot.
        if (host.GetLogicWorld()?.HeroSystem.TeamMode != TeamMode.AerialVehicle)
            return;
        if (Input.WasReleased(Key.MouseLeft))
            host.CancelUpCallback();
        if (Input.WasReleased(Key.MouseRight))
            host.CancelDownCallback();
    }
}
