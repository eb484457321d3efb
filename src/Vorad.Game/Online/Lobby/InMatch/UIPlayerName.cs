using Vorad.Game.Online.Match;

namespace Vorad.Game.Online.Lobby.InMatch;

/// <summary>
/// One row of the player list: the name, the seat's colour on its dot and in words, and the marks of the host and of this
/// player. The seat comes from the host a little after the join, so the row follows it. While the list is out at the edge, the
/// row shows its seat's dot alone.
/// </summary>
public sealed class UIPlayerName(Label name, Widget dot, Label seatWord, Node hostMark, Node youMark) : Component
{
    public NetPlayer? player;

    /// <summary>Each seat's name as the row shows it, Blue first.</summary>
    public IReadOnlyList<Phrase> seatNames = [];

    private const float FadeSeconds = 0.25f;

    private static readonly Color Unseated = new(0.62f, 0.62f, 0.7f);

    private bool mIsVisible = true;

    private (Seat? Seat, bool IsHost) shown = (null, false);
    private bool isFilled;

    public void UpdateInfo()
    {
        if (player is null)
            return;
        var seat = Engine.Online.Manager?.seats.SeatOf(player.Id);
        var isHost = Engine.Network.Host?.Id == player.Id;
        if (isFilled && shown == (seat, isHost))
            return;
        (shown, isFilled) = ((seat, isHost), true);

        name.PlainText = NetText.Clean(player.Name, NetLimits.LongestName);
        dot.Color = seat?.Color ?? Unseated;
        if (seat is not null && seat.Index < seatNames.Count)
            seatWord.Phrase = seatNames[seat.Index];
        else
            seatWord.Text = "";
        hostMark.SetActive(isHost);
        youMark.SetActive(player.IsLocal);
    }

    /// <summary>Everything but the dot fades out as the list goes out, and back as it comes in.</summary>
    public void UpdateInfo(bool isVisible, bool atOnce = false)
    {
        if (isVisible == mIsVisible && !atOnce)
            return;
        mIsVisible = isVisible;
        foreach (var part in Node.Children)
        {
            if (part != dot.Node)
                part.FadeTo(isVisible ? 1 : 0, atOnce ? 0 : FadeSeconds).Eased(Ease.InOutQuad);
        }
    }

    protected override void OnLateFrame() => UpdateInfo();
}
