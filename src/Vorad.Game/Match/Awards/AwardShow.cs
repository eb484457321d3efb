using Vorad.Game.Progression;

namespace Vorad.Game.Match;

/// <summary>
/// The flights of coins and XP stars that show an award, with their sounds. Every sprite starts in the middle of the screen,
/// so no flight takes a start point.
/// </summary>
internal sealed class AwardShow(GameController match)
{
    public const int WinEffect = 0;
    public const int TripleWinEffect = 3;
    public const int SpritesPerAward = 8;
    public const int TripleGoldSprites = 18;

    private static readonly Flight XpStars = new(Flight.XpShift, FirstWait: 0.25f, Gap: 0.15f);

    private AwardFlights Flights => match.Node.Get<AwardFlights>();

    public Vector3 GoldTarget => match.goldTextObjects[0].Node.Parent!.LocalPosition;

    public void GoldAndXp(int gold, float xp)
    {
        match.GoldVerExternal(gold);
        match.Node.Get<Level>().xpHandlerInGame(xp);
        match.XpVer(match.xpTextObject.LocalPosition, SpritesPerAward, WinEffect);
    }

    public Routine PayingCoins(int coin, Vector3 target, int sprites, int effectType) =>
        Flights.Fly(Flight.PayingCoins, match.coinPrefab1, target, sprites, coin, WinSound(effectType));

    public Routine ShowCoins(Vector3 target, int sprites, int effectType) =>
        Flights.Fly(Flight.ShowCoins, match.coinPrefab1, target, sprites, cue: WinSound(effectType));

    public Routine ShowXp(Vector3 target, int sprites, int effectType) =>
        Flights.Fly(XpStars, match.xpPrefab1, target, sprites, cue: WinSound(effectType));

    private Action? WinSound(int effectType) => effectType switch
    {
        WinEffect => match.PlayGoldBigWin,
        TripleWinEffect => match.PlayGoldBigWin_3x,
        _ => null,
    };
}
