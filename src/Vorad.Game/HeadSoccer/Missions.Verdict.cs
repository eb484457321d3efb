using static Vorad.Game.HeadSoccer.MissionKeys;

namespace Vorad.Game.HeadSoccer;

// The watchers of a mission's match, its verdict, and the panel and prize that follow.
public sealed partial class Missions
{
    private const float VerdictWait = 3;
    private const float PanelFade = 0.7f;
    private const float LevelBarFade = 0.55f;
    private const int PrizeCoins = 40, PrizeStars = 3;

    /// <summary>The panels that a won and a lost mission slide in.</summary>
    public MissionResultPanel successPanel = null!, failurePanel = null!;

    public Node EndMissionPanelSuccessful => successPanel.root;
    public Node EndMissionPanelUnsuccessful => failurePanel.root;

    /// <summary>Starts watching the match for mission <paramref name="gorevId"/>; a mission without a rule is not watched.</summary>
    public void GorevBaslat(int gorevId)
    {
        if (MissionRules.Of(gorevId) is not { } rule)
            return;
        ms.missionGoals = rule.Goals;
        ms.goalThreshold = ms.GoalTarget;
        Start(GorevNumerator(rule.Succeeds, gorevbasarili));
        Start(GorevNumerator(rule.Fails, gorevbasarisiz));
    }

    /// <summary>The mission's match starts again.</summary>
    public void göreviYenidenBaslat()
    {
        StopWatching();
        GorevBaslat(Current);
    }

    /// <summary>The player left the mission's match, which no longer runs to the mission's goals.</summary>
    public void gorevBitmedenCikildi()
    {
        StopWatching();
        ms.missionGoals = 0;
    }

    public void gorevbasarili()
    {
        Log.Info("gorev basarili");
        Whistle();
        ms.missionSuccessfulOpenFlag = true;
        Store[isCompleted(Current)] = 1;
        StopWatching();
        Store[currentMissionId]++;
        MissionScreenUpdate();
        Start(gorevBasariliNum(EndMissionPanelSuccessful));
    }

    public void gorevbasarisiz()
    {
        Log.Info("gorev basarisiz");
        Whistle();
        ms.missionUnsuccessfulOpenFlag = true;
        Start(gorevBasarisizNum(EndMissionPanelUnsuccessful));
        StopWatching();
    }

    protected override void OnFrame()
    {
        if (Input.DevKeyPressed(Key.A))
        {
            ShowPanel(EndMissionPanelSuccessful);
            successPanel.Slide(isShown: true, ms.easeCurveIn);
        }
        if (Input.DevKeyPressed(Key.B))
        {
            successPanel.Slide(isShown: false, ms.easeCurveIn);
            EndMissionPanelSuccessful.FadeTo(0, PanelFade);
        }
    }

    /// <summary>One side of the verdict: checked every frame from the next one, until it holds once.</summary>
    private Routine GorevNumerator(Func<MissionMatch, bool> holds, Action verdict)
    {
        var match = new MissionMatch(ms, gs, bs, u);
        while (true)
        {
            yield return Wait.Frame;
            if (holds(match))
            {
                verdict();
                yield break;
            }
        }
    }

    /// <summary>The verdict comes a frame after the deciding goal, whose sequence still has to end the match at the mission's goals,
    /// so these stay until the match is left or played again.</summary>
    private void StopWatching() => Stop(nameof(GorevNumerator));

    /// <summary>The won mission's panel, then its gold and XP; the mission's number has already moved on.</summary>
    private Routine gorevBasariliNum(Node panel)
    {
        var won = Current - 2;
        yield return Wait.Seconds(VerdictWait);
        ShowPanel(panel);
        ms.endmissionSucPanelDownMove();
        Log.Info($"{Current}");
        ms.GoldVer(missionGold[won], PointOf(ms.goldBarAnimsBaslangic), PointOf(ms.goldBarAnimsBitis), PrizeCoins);
        ms.XpVer(missionXp[won], LevelBar?.Position ?? Vector3.Zero, PrizeStars);
        LevelBar?.FadeTo(1, LevelBarFade);
    }

    private Routine gorevBasarisizNum(Node panel)
    {
        yield return Wait.Seconds(VerdictWait);
        ShowPanel(panel);
        ms.endmissionUnsucPanelDownMove();
        LevelBar?.FadeTo(1, LevelBarFade);
    }

    /// <summary>The match is over, so its pause button goes while the panel stands over it.</summary>
    private void ShowPanel(Node panel)
    {
        ms.backButtonOutFunction();
        panel.SetActive(true);
        panel.FadeTo(1, PanelFade);
    }

    /// <summary>The third of the gold's flight points, which the flight itself does not need.</summary>
    private static Vector3 PointOf(Node[] points) => points.Length > 2 ? points[2].Position : Vector3.Zero;

    private void Whistle() => Sounds?.PlaymacSonu();
}
