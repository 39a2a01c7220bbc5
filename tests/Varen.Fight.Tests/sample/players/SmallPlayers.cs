namespace VarenClient.Tests;

/// <summary>Plays the modes that the autopilot cannot, through a person's inputs alone.</summary>
internal static class SmallPlayers
{
    /// <summary>Gives the inputs for the next tick; in any other mode, none.</summary>
    public static void Play(HeadlessFight fight)
    {
        switch (fight.World.LevelSystem.Info.LevelSpecialMode)
        {
            case LevelSpecialMode.Glide:
                GlidePlayer.Play(fight.Logic);
                break;
            case LevelSpecialMode.Marble:
                MarblePlayer.Play(fight.Logic);
                break;
            case LevelSpecialMode.AirBattle:
                PlanePlayer.Play(fight.Logic);
                break;
        }
    }
}
