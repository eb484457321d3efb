/*
 * Runs the last stage of a championship game's end, started with the winner's name once the podium
 * has been filled. The routine reads the games left from the store, adds this game's points to the
 * seats' stored totals and lowers the count. While games remain it announces the next one; after
 * the last it compares the totals, names a champion or a draw, and brings in the menu button. The
 * podium must be filled first, since the champion's name is read from its label.
 */
using static Vorad.Game.Progression.ChampionshipKeys;

namespace Vorad.Game.Match;

/// <summary>Gives out a championship game's points on the podium, then calls the next game or names the champion.</summary>
public sealed class ChampionshipInGameHandler(GameController GC) : Component
{
    public const int WinPoints = 5, DrawPoints = 2;

    private const float NoticeWait = 0.5f;
    private const float MenuButtonScale = 1.32f, MenuButtonSeconds = 0.9f;

    private static readonly Vector3 MenuButtonPlace = new(0, -254, 0);

    /// <summary>Like the words of the fight, these follow the device's language.</summary>
    private static readonly Dictionary<Language, (string Wins, string Draw)> ResultWords = new()
    {
        [Language.Dutch] = ("winnen", "Gelijk"),
        [Language.German] = ("Sieg", "gleich"),
        [Language.Turkish] = ("Kazandi", "Berabere"),
        [Language.French] = ("gagner", "égalité"),
        [Language.Spanish] = ("ganar", "igual"),
        [Language.Portuguese] = ("ganhar", "igual"),
        [Language.Russian] = ("выиграть", "равный"),
        [Language.Italian] = ("vincere", "pari"),
        [Language.Chinese] = ("赢得", "等于"),
        [Language.Korean] = ("승리", "같은"),
        [Language.Arabic] = ("يفوز", "مساو"),
    };

    /// <summary>By seat.</summary>
    public readonly List<PodiumPlace> Places = [];

    /// <summary>The whole podium, and its heading.</summary>
    public Node championShipEndGame = null!, champonshipText = null!;

    /// <summary>Inactive until there is a champion, or a next game.</summary>
    public Label lastChampWinner = null!, nextGameStartingText = null!;

    /// <summary>
    /// English stays in use for any language that the table lacks, English itself included.
    /// </summary>
    private string _Wins = "Wins", _Draw = "Draw";

    public void handleCsStatementStatus(string Winner) => Start(handleCsStatementStatusNum(Winner));

    protected override void OnStart() => setChampionshipEndGameTextLanguges();

    private void setChampionshipEndGameTextLanguges() =>
        (_Wins, _Draw) = ResultWords.GetValueOrDefault(Device.SystemLanguage, (_Wins, _Draw));

    private Routine handleCsStatementStatusNum(string Winner)
    {
        var left = Store[championshipMode_GameCount];
        // Outside 1 to the series length no series is running, so nothing is scored or counted and
        // only the menu is offered. A count of 0, as the last game leaves it, ends here.
        if (left < 1 || left > Store.SeriesLength)
        {
            OfferMenu();
            yield break;
        }

        GivePoints(Winner);
        // The local keeps the old count, so 1 below means that this was the last game: a series of
        // 3 stores 2, 1, then 0.
        Store[championshipMode_GameCount] = left - 1;
        if (left == 1)
        {
            NameChampion();
            OfferMenu();
            yield break;
        }
        yield return Wait.Seconds(NoticeWait);
        GC.championShipNextGameStartingExecuter();
        nextGameStartingText.Node.SetActive(true);
    }

    /// <summary>A draw gives points to all four seats, whether or not anyone sits on them.</summary>
    private void GivePoints(string winner)
    {
        ShowWinners([.. Seat.All.Where(seat => seat.Name == winner)]);
        foreach (var seat in Seat.All)
        {
            var (place, hasWon) = (Places[seat.Index], seat.Name == winner);
            // The compound assignment yields the new total, so the label shows what was stored: 7
            // plus a win gives 12.
            place.MarkScore(hasWon);
            if (hasWon || winner == GameController.Draw)
                place.PopScore(Store[CurrentScore(seat)] += hasWon ? WinPoints : DrawPoints);
        }
    }

    private void NameChampion()
    {
        // Totals of 12, 12, 5 and 2 make two leaders, so both are marked and the text is the draw
        // word. A single leader is named and no score is marked.
        var top = Seat.All.Max(seat => Store[CurrentScore(seat)]);
        var leaders = Seat.All.Where(seat => Store[CurrentScore(seat)] == top).ToList();
        ShowWinners(leaders);
        foreach (var seat in Seat.All)
            Places[seat.Index].MarkScore(leaders.Count > 1 && leaders.Contains(seat));
        lastChampWinner.PlainText = leaders is [var champion] ? $"{Places[champion.Index].Name.Text} {_Wins}" : _Draw;
        lastChampWinner.Node.SetActive(true);
        champonshipText.SetActive(false);
    }

    /// <summary>Only the brawl is fought by sides.</summary>
    private void ShowWinners(List<Seat> winners)
    {
        foreach (var seat in Seat.All)
        {
            // In a brawl a seat shares its side's win even when the other seat on that side is the
            // named winner. A draw passes an empty list, so no side has won.
            var hasSideWon = GC.gameType == SetupKeys.Brawl && winners.Exists(winner => winner.IsBlueSide == seat.IsBlueSide);
            Places[seat.Index].ShowResult(winners.Contains(seat), hasSideWon);
        }
    }

    private void OfferMenu() =>
        GC.Widgets.End.MenuButton.Scaled(MenuButtonScale)
            .MoveTo(MenuButtonPlace, MenuButtonSeconds).Eased(GC.easeCurveIn);
}
