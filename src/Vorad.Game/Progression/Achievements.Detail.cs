using static Vorad.Game.Progression.CupKeys;

namespace Vorad.Game.Progression;

// One cup brought to the front, and the claim of its reward.
public sealed partial class Achievements
{
    private const float MoveSeconds = 0.5f;

    private static readonly Vector3 HalfTurn = new(0, 0, 180);
    private static readonly Color openBGColor = Color.Bytes(187, 255, 0), closedBGColor = Color.Bytes(255, 52, 0);

    public IReadOnlyList<Phrase> cupsExplanationHeader = [];

    /// <summary>Each cup's description, and the number that it names.</summary>
    public IReadOnlyList<(Phrase Text, int Goal)> cupsExplanation = [];

    /// <summary>Goes round the description of an earned cup.</summary>
    public Words congratulations;

    /// <summary>Each cup's reward. XP is in hundredths of a level.</summary>
    public IReadOnlyList<int> cupsGold = [], cupsXp = [];

    /// <summary>Where a cup stands in the detail view, and how large.</summary>
    public Vector3 cupsEndPosition, cupsEndScale;

    public Label cupsExplanationHeaderText = null!, cupsExplanationText = null!, cupsGoldText = null!, cupsXpText = null!;

    /// <summary>The badges of the reward.</summary>
    public Node cupsGoldd = null!, cupsXpp = null!;

    /// <summary>The claim button, and what stands in its place after the claim.</summary>
    public Node claimReward = null!, claimReward2 = null!;

    public Node Podium_Big = null!;
    public Sprite openClosedBgObj = null!;

    private Vector3[] cupsStartPositions = [];

    private bool IsInDetail => menuController.cupsExplanationOpenFlag;

    /// <summary>A tap on the cup of that id.</summary>
    public void ShowCup(int id)
    {
        if (!menuController.cupsOpenFlag || IsInDetail)
            return;
        Store[cupsId] = id;
        claimReward.SetActive(Store[isReclaimed(id)] == RewardWaiting);
        claimReward2.SetActive(Store[isReclaimed(id)] == RewardTaken);
        cupsExplanationHeaderText.Phrase = cupsExplanationHeader[id - 1];
        var (text, goal) = cupsExplanation[id - 1];
        if (IsEarned(id))
            cupsExplanationText.Say(congratulations, Engine.Localization.Format(text, goal));
        else
            cupsExplanationText.Say(text, goal);
        menuController.showCupInformation();
        cupsOneGel(id - 1);
    }

    /// <summary>Brings the cup of that index to the front.</summary>
    public void cupsOneGel(int id)
    {
        nextbutton.SetActive(false);
        prevbutton.SetActive(false);
        Podium_Big.SetActive(false);
        foreach (var (i, cup) in kupalarDizisi.Index())
            cup.SetActive(i == id);
        Move(id, cupsEndPosition, cupsEndScale, HalfTurn);
        kupalarDizisi[id].Get<Pulse>().Enabled = false;

        (cupsGoldText.Text, cupsXpText.Text) = ($"+{cupsGold[id]}", $"+{cupsXp[id]}");
        Store[lastClickedCupId] = id;
        menuController.ButtonClickPlay();
        openClosedBgObj.Color = IsEarned(id + 1) ? openBGColor : closedBGColor;
        var isTaken = Store[isReclaimed(id + 1)] == RewardTaken;
        ShowBadges(!isTaken);
        if (isTaken)
            Log.Info("meeeyba");
    }

    /// <summary>Puts the cup of that index back on its podium.</summary>
    public void cupsGeriGit(int id)
    {
        Move(id, cupsStartPositions[id], Vector3.One, Vector3.Zero);
        cupsScreenUpdate();
        Podium_Big.SetActive(true);
        ShowBadges(false);
    }

    public void claimRewardClick()
    {
        var id = Store[cupsId];
        claimReward.SetActive(false);
        if (Store[isReclaimed(id)] != RewardWaiting)
            return;
        Store[isReclaimed(id)] = RewardTaken;
        menuController.goldVerExternal(cupsGold[id - 1]);
        menuController.xpVerExternal(cupsXp[id - 1] / 100f);
        menuController.closeCupsExplanationModeScreen();
        menuController.newCupOpenPlayDelayed();
    }

    private void ShowBadges(bool areShown)
    {
        cupsGoldd.SetActive(areShown);
        cupsXpp.SetActive(areShown);
    }

    private void Move(int index, Vector3 position, Vector3 scale, Vector3 angles)
    {
        var cup = kupalarDizisi[index];
        cup.TweenScale(scale, MoveSeconds);
        cup.TweenLocalEuler(angles, MoveSeconds);
        cup.TweenLocalMove(position, MoveSeconds);
    }
}
