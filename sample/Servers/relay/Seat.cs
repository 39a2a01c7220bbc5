/*
 * Keeps what a fight must remember of a player while connections come and go: the token that opens
 * the seat, the current peer, and the input gathered since it was last taken. Occupy and Vacate
 * first bring the link between seat and peer up to date and only then have the fight tell the
 * others.
 */
using System.Security.Cryptography;
using Google.Protobuf;

namespace VarenClient.Servers;

/// <summary>One player's place in a fight, which outlasts its connections.</summary>
internal sealed class Seat(RelayFight fight, int player)
{
    private const int TokenBytes = 32;

    private InputMessage? m_Input;

    public RelayFight Fight => fight;
    public int Player => player;
    public ByteString Token { get; } = ByteString.CopyFrom(RandomNumberGenerator.GetBytes(TokenBytes));
    public Peer? Peer { get; private set; }
    public bool IsLoaded { get; set; }
    public bool IsGivenUp { get; private set; }

    public bool OpensWith(ByteString token) =>
        !IsGivenUp && CryptographicOperations.FixedTimeEquals(token.Span, Token.Span);

    public PartnerNews News =>
        new()
        {
            Player = player,
            Presence =
                IsGivenUp ? PartnerNews.Types.Presence.Gone
                : Peer is null ? PartnerNews.Types.Presence.Away
                : PartnerNews.Types.Presence.Present,
        };

    /// <summary>The former connection may be dead without the relay knowing yet, so it makes way.</summary>
    public void Occupy(Peer peer)
    {
        Peer?.Dispose();
        LetGo();
        (Peer, peer.Seat) = (peer, this);
        fight.TellOthersOf(this);
    }

    public void Vacate()
    {
        LetGo();
        fight.TellOthersOf(this);
    }

    public void GiveUp()
    {
        // Set before Vacate, so that News already reads Gone, and not Away, when the fight tells
        // the others.
        IsGivenUp = true;
        Vacate();
    }

    public void AddInput(InputMessage input)
    {
        m_Input ??= new InputMessage();
        m_Input.MergeFrom(input);
        // Overwrites whatever player the message named, so that the input counts for this seat.
        m_Input.Player = player;
    }

    public InputMessage? TakeInput()
    {
        var input = m_Input;
        m_Input = null;
        return input;
    }

    private void LetGo()
    {
        Peer?.Seat = null;
        (Peer, IsLoaded) = (null, false);
    }
}
