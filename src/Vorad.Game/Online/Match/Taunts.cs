using Vorad.Game.Match;

namespace Vorad.Game.Online.Match;

/// <summary>
/// Taunts that every peer sees and hears, the host's mocking text over a round's winner, and the taunt buttons' rest between
/// taunts. Seats are named by colour; an unknown colour does nothing.
/// </summary>
public sealed class Taunts(GameManager match)
{
    private const float CooldownSeconds = 2;
    private const float DimmedAlpha = 0.25f;
    private const int Laugh = 0, Angry = 1;

    /// <summary>A mocking text is a word or two; anything longer from the host is cut.</summary>
    private const int LongestRemark = 24;

    /// <summary>Each taunt's texts, by taunt type; one is drawn for each taunt.</summary>
    private static readonly string[][] Texts =
    [
        ["Hehohoheoho :D", "Eheheh xD", "Ehe Eehehe", "Hohohahaa xP"],
        ["Hhhhhh!", ".....", "@?$#!"],
    ];

    private static readonly Color TauntColor = Color.Bytes(255, 235, 4);
    private static readonly Color LaughButtonColor = Color.Bytes(204, 238, 73);
    private static readonly Color AngryButtonColor = Color.Bytes(255, 35, 0);

    private INetwork Network => match.Engine.Network;

    /// <summary>This peer's taunt of a type, sent to every peer once its fighter is in the ring; the buttons rest either way.</summary>
    public void Make(int type)
    {
        if (match.canSendTaunt)
            match.Start(match.tauntCouldown());
        if (!match.IsSumoGame || Seat.ByName(match.clientLocalColor) is not { } seat || match.FighterOf(seat.Index) is not { sumoActive: true })
            return;
        var texts = Texts[type];
        var text = texts[match.Engine.Random.Range(0, texts.Length)];
        var sound = match.Engine.Random.Range(0, Math.Max(1, Clips(type).Length));
        match.Send(nameof(GameManager.createTauntHudTexts), CallTarget.All, match.clientLocalColor, text, type, sound);
    }

    /// <summary>Both taunt buttons rest for a while after a taunt.</summary>
    public Routine Cooldown()
    {
        match.canSendTaunt = false;
        yield return Wait.Seconds(CooldownSeconds);
        match.canSendTaunt = true;
    }

    /// <summary>On every peer: the taunt over the taunter's fighter, and its sound. A peer may taunt only for its own seat.</summary>
    public void Show(string Taunter, string tauntText, int tauntType, int soundIndex)
    {
        if (!match.IsSumoGame || Seat.ByName(Taunter ?? "") is not { } seat || !IsSendersSeat(seat) || tauntType is not (Laugh or Angry)
            || !Texts[tauntType].Contains(tauntText) || !IsSoundOf(tauntType, soundIndex) || FloatingTextOver(seat) is not { } hud)
            return;
        hud.createHudTextMarnHumiliate(tauntText, TauntColor);
        Play(tauntType, soundIndex);
    }

    public void Play(int type, int soundIndex)
    {
        if (type is Laugh or Angry && Clips(type) is var clips && soundIndex >= 0 && soundIndex < clips.Length)
            match.s?.PlayEffect(clips[soundIndex]);
    }

    /// <summary>On every peer: the host's mocking text over the round's winner, for the seats that the match has.</summary>
    public void Mock(string Winner, string humiliateText)
    {
        if (match.IsSumoGame && Seat.ByName(Winner ?? "") is { } seat && seat.Index < match.playerCount && FloatingTextOver(seat) is { } hud)
            hud.createHudTextMarnHumiliate(NetText.Clean(humiliateText, LongestRemark), Color.White);
    }

    /// <summary>Each frame of a running match: the taunt buttons live, and bright, only while a taunt may be sent.</summary>
    public void UpdateButtons()
    {
        if (!match.GAMESTARTED_)
            return;
        var (laugh, angry) = (match.laughTauntButton, match.angryTauntButton);
        var alpha = match.canSendTaunt ? 1 : DimmedAlpha;
        if ((laugh?.Alpha == alpha && angry?.Alpha == alpha) || !Network.IsConnected || !Network.IsInChannel)
            return;
        SeatButtons.Light(laugh, match.canSendTaunt, LaughButtonColor, DimmedAlpha);
        SeatButtons.Light(angry, match.canSendTaunt, AngryButtonColor, DimmedAlpha);
    }

    private Clip[] Clips(int type) => type == Laugh ? match.taunt_Laugh : match.taunt_Angry;

    /// <summary>Every peer's clips are the same, so an index names a clip; with no clips only 0 is sent.</summary>
    private bool IsSoundOf(int type, int soundIndex) => soundIndex >= 0 && soundIndex < Math.Max(1, Clips(type).Length);

    /// <summary>The seat of the peer whose call this is, as the server tells it; this peer's own outside a call.</summary>
    private bool IsSendersSeat(Seat seat) =>
        Network.Sender is { } sender ? match.seats.SeatOf(sender.Id) == seat : seat.Name == match.clientLocalColor;

    private ColliderDisplayText? FloatingTextOver(Seat seat) => match.FighterOf(seat.Index)?.FloatingText;
}
