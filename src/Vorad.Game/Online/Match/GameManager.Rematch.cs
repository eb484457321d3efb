namespace Vorad.Game.Online.Match;

// A rematch between the players of an ended match, which the rematch votes keep: one asks, the others answer, and with every
// yes the match restarts on every peer.
public sealed partial class GameManager
{
    /// <summary>The end screen's rematch button: opens the request.</summary>
    public void RematchRequestMenuIn() => rematch?.Open();

    /// <summary>The requester asks the other player, and counts down on its panel.</summary>
    public Routine MultiRematchRequestIncomingNum2() => rematch?.Ask(2) ?? Nothing();

    /// <summary>The requester asks the two other players, and counts down on its panel.</summary>
    public Routine MultiRematchRequestIncomingNum3_1() => rematch?.Ask(3) ?? Nothing();

    /// <summary>The other player asks for a rematch: shown only once this peer's match is over. Its id is the server's.</summary>
    [Remote(Sender.AnyMember)]
    public void anOpponentWantsRematch2(string requestedPlayerName, int requestedPlayerId) => rematch?.Asked(2);

    /// <summary>One of the two others asks for a rematch; who it is, the server says.</summary>
    [Remote(Sender.AnyMember)]
    public void anOpponentWantsRematch3(string requestedPlayerName) => rematch?.Asked(3);

    /// <summary>The asked player's time to answer.</summary>
    public Routine anOpponentWantsRematchNum(string requestedPlayerName) => rematch?.AnswerTime(requestedPlayerName) ?? Nothing();

    public void localAcceptRematchRequest() =>
        rematch?.Answer(nameof(rematchRequest_Accepted), RematchVotes.Accept, buttonStaysLive: true);

    public void localDeclineRematchRequest() =>
        rematch?.Answer(nameof(rematchRequest_Declined), RematchVotes.Decline, buttonStaysLive: false);

    /// <summary>An asked player said yes: with the last yes, every peer restarts the match.</summary>
    [Remote(Sender.AnyMember)]
    public void rematchRequest_Accepted(string requestedPlayerName, string status) => rematch?.Accepted(status);

    /// <summary>An asked player said no: the request is over, whatever the others answer.</summary>
    [Remote(Sender.AnyMember)]
    public void rematchRequest_Declined(string requestedPlayerName, string status) => rematch?.Declined(status);

    public Routine rematchRequest_AcceptedStarting() => rematch?.CloseAfterAnswer() ?? Nothing();

    public Routine rematchRequest_DeclinedClosing() => rematch?.CloseAfterAnswer() ?? Nothing();

    /// <summary>Closes the rematch frame, and every panel in it once it has faded.</summary>
    public void RematchRequestMenuOut() => rematch?.Close();

    /// <summary>The requester's back button.</summary>
    public void RematchRequestMenuOutDeclined() => RematchRequestMenuOut();

    private static Routine Nothing()
    {
        yield break;
    }
}
