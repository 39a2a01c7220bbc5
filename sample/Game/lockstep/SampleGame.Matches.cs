namespace VarenClient.Game;

// The ways into and out of a lockstep fight. Once the relay has granted a seat, it starts as any other does.
internal sealed partial class SampleGame
{
    public Match? Match { get; private set; }

    public void Join(int levelId)
    {
        ShowMenu(new WaitingScreen(this, Texts.NameOf("level", levelId), Texts["waitingForPlayer"]));
        (Match, LastChoice) = (new Match(this, levelId), null);
    }

    public void LeaveMatch()
    {
        Match?.Leave();
        Match = null;
    }

    /// <summary>Ends the match, and tells the player why.</summary>
    public void Abandon(string textKey)
    {
        ShowLevels();
        Screens.Push(new FailureScreen(this, Texts[textKey]));
    }

    /// <returns>Whether an earlier run has left a seat behind.</returns>
    private bool TryResume()
    {
        if (!NetworkManager.HasRelay || SeatFile.FindOrphan() is not { } seat)
            return false;

        ShowMenu(new WaitingScreen(this, Texts["online"], Texts["reconnecting"]));
        Match = new Match(this, seat);
        return true;
    }
}
