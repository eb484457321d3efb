using Vorad.Game.HeadSoccer.Cup;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.HeadSoccer;

/// <summary>The way into the cup: its three grades, the fee, the country and the draw of the other three.</summary>
internal sealed class CupMatches(MainScript main) : MainScriptPart(main)
{
    internal const float CupFade = 0.3f;
    private const float ClosedCupAlpha = 0.3f;

    /// <summary>The cups of the tournament screen, grades 1 to 3.</summary>
    internal Node?[] Cups => [Main.cup1, Main.cup2, Main.cup3];

    /// <summary>Marks the running grade, and leaves only its cup to be touched.</summary>
    public void tournamentCheck()
    {
        // Only a stored state that the cup writes is shown; any other leaves the screen as it was.
        var grade = Store[is_in_tournament] switch { 0 => 0, 1 => Store[whichTournament], _ => -1 };
        if (grade != 0 && CupGrade.Of(grade) is null)
            return;
        foreach (var (i, cup) in Cups.Index())
        {
            var isOpen = grade == 0 || grade == i + 1;
            Main.inProgressTournament[i].SetActive(grade == i + 1);
            if (cup is null)
                continue;
            cup.Get<HitArea>().Enabled = isOpen;
            cup.Get<Widget>().Color = CupGrade.All[i].CupColor.WithAlpha(isOpen ? 1 : ClosedCupAlpha);
        }
        Main.inProgressTournament[^1].SetActive(grade != 0);
    }

    public void tournament_1() => EnterCup(CupGrade.All[0]);

    public void tournament_2() => EnterCup(CupGrade.All[1]);

    public void tournament_3() => EnterCup(CupGrade.All[2]);

    public void chooseCountryOpen()
    {
        FadeLevelPanel(0);
        Main.inSelectCountryOpenFlag = true;
        Main.countrypickPanel.Show();
    }

    public void chooseCountryClose()
    {
        Main.inSelectCountryOpenFlag = false;
        Main.countrypickPanel.Hide();
    }

    /// <summary>Stores the player's country, draws the three others and opens the fixture.</summary>
    public void pickCountry(Node flag)
    {
        // A second tap while the panel fades would draw again.
        if (!Main.inSelectCountryOpenFlag)
            return;
        Store[currentCountry] = flag.Name;
        Store[CountrySelected] = 1;
        chooseCountryClose();
        Log.Info("ilk girdin fikstur acildi");
        if (Main.countriesIOC.IndexOf(flag.Name) is >= 0 and var id)
            Store[currentCountry_id] = id;

        var undrawn = Enumerable.Range(0, MainScript.DrawnCountries).Except([Store[currentCountry_id]]).ToList();
        foreach (var opponent in oppCountry_ids)
            undrawn.Remove(Store[opponent] = Random.Pick(undrawn));
        Main.FixturStarting();
    }

    public void seniorNeedOpen()
    {
        Main.inNeedCompleteSenior = true;
        Main.needSeniorPanel.Show();
    }

    public void seniorNeedClose()
    {
        Main.inNeedCompleteSenior = false;
        Main.needSeniorPanel.Hide();
    }

    private void EnterCup(CupGrade grade)
    {
        if (grade.Below is { } below && Store[completed_1time(below.Number)] != 1)
        {
            if (below.Number == 1)
            {
                Log.Info("amateur tamamla");
                Main.amateurNeedOpen();
            }
            else
            {
                Log.Info("senior tamamla");
                seniorNeedOpen();
            }
            return;
        }

        switch (Store[is_in_tournament])
        {
            case 0 when Store.TrySpend(grade.Fee):
                Sounds?.coin_spending();
                Main.mms.closeTournamentModeScreen();
                chooseCountryOpen();
                Main.goldBarLabelsUpdate();
                (Store[is_in_tournament], Store[whichTournament]) = (1, grade.Number);
                tournamentCheck();
                break;
            case 0:
                Main.insuffGoldOpen();
                break;
            case 1 when Store[CountrySelected] == 1:
                Log.Info("sonradan girdin fikstur acildi");
                Main.mms.closeTournamentModeScreen();
                if (grade.Number == 1)
                    FadeLevelPanel(0);
                Main.FixturStarting();
                break;
            case 1:
                Main.mms.closeTournamentModeScreen();
                chooseCountryOpen();
                break;
        }
    }

    /// <summary>The menu's level bar, which steps aside for the cup's screens.</summary>
    internal void FadeLevelPanel(float alpha) => SoccerNeighbours.IfActive(Main.neighbours?.LevelPanel)?.FadeTo(alpha, CupFade);

    internal effectController? Sounds => Main.neighbours?.Sounds;
}
