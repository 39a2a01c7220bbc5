using Google.Protobuf;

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

    /// <summary>Ends the match, and tells the player why: in a few words on the screen, and in full in the terminal.</summary>
    /// <param name="remedy">Offered where the player stands, such as a rejoin when the seat may still be there.</param>
    public void Abandon(string textKey, string cause, Remedy? remedy = null)
    {
        Log.Warning(cause);
        Match?.Drop();
        Match = null;
        ShowLevels();
        Screens.Push(new FailureScreen(this, Texts[textKey], remedy));
    }

    /// <summary>Goes back to the fight that holds this seat.</summary>
    public void Resume(ByteString token, SeatFile? seat)
    {
        ShowMenu(new WaitingScreen(this, Texts["online"], Texts["reconnecting"]));
        Match = new Match(this, token, seat);
    }

    /// <returns>Whether an earlier run has left a seat behind.</returns>
    private bool TryResume()
    {
        if (!NetworkManager.HasRelay || SeatFile.FindOrphan() is not { } seat)
            return false;

        Resume(seat.Token, seat);
        return true;
    }
}
