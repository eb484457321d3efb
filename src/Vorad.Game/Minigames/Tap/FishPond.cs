using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The reflex pond's two fish, the good and the bad. Once the match has begun one of them leaps now and then: it can be caught
/// from the start of its rise until a little after its top, and no other fish rises while it is out of the water.
/// </summary>
public sealed class FishPond : Component
{
    /// <summary>Where both fish wait under the water.</summary>
    public static readonly Vector3 Home = new(-116, -15, 4.9f);

    public const float Top = 25;

    /// <summary>The time of a rise, and of a fall.</summary>
    private const float RiseSeconds = 0.72f;

    private const float FirstWait = 1.2f;
    private static readonly (float Least, float Most) Between = (0.25f, 5.25f);
    private const float ResetSeconds = 0.5f;

    /// <summary>How a fish's model is tipped as it leaves the water, and as it comes down again, in degrees.</summary>
    private static readonly Vector3 NoseUp = new(-60, 0, 0), NoseDown = new(70, 0, 0);

    public GameController GM = null!;

    public Node goodFish_ = null!, goodFish_Model = null!, badFish_ = null!, badFish_Model = null!;

    /// <summary>No fish is up; a new one may rise.</summary>
    public bool canFishSpawnable = true;

    /// <summary>The good fish is up: a swing now scores.</summary>
    public bool canFishCatchable;

    /// <summary>The bad fish is up: a swing now stings.</summary>
    public bool canFishCatchable2;

    /// <summary>The fish's turn, rise and fall.</summary>
    private Tween? Anim_1, Anim_2, Anim_3;

    protected override void OnStart() => Start(fishUpdate());

    /// <summary>Makes fish leap for as long as the match runs, from its "GO" on.</summary>
    private Routine fishUpdate()
    {
        while (!GM.GAMESTARTED_)
            yield return Wait.Frame;
        while (!GM.reflexGameOver)
        {
            yield return Wait.Seconds(FirstWait);
            Start(fishSpawn());
            yield return Wait.Seconds(Random.Range(Between.Least, Between.Most));
        }
    }

    /// <summary>One leap of the good fish or the bad, with equal chance, unless a fish is still up.</summary>
    private Routine fishSpawn()
    {
        var isGood = Random.Range(0, 2) == 0;
        if (!canFishSpawnable)
        {
            yield return Wait.Frame;
            yield break;
        }
        SetFlag(isGood, true);
        KillTweens();
        canFishSpawnable = false;
        var (root, model) = isGood ? (goodFish_, goodFish_Model) : (badFish_, badFish_Model);
        // Side on to the shore, one way or the other, so that the leap reads as an arc.
        root.LocalRotation = Angles.ToRotation(0, Random.Range(60f, 120f) * (Random.Range(0, 2) * 2 - 1), 0);
        model.LocalRotation = Angles.ToRotation(NoseUp);
        Anim_1 = model.TweenLocalEuler(NoseDown, 2 * RiseSeconds).Eased(Ease.InOutSine);
        Anim_2 = root.TweenLocalY(Top, RiseSeconds).Eased(Ease.OutQuad);
        yield return Wait.Seconds(RiseSeconds);
        Anim_3 = root.TweenLocalY(Home.Y, RiseSeconds).Eased(Ease.InQuad);
        yield return Wait.Seconds(RiseSeconds / 2);
        SetFlag(isGood, false);
        yield return Wait.Seconds(RiseSeconds / 2);
        canFishSpawnable = true;
        yield return Wait.Frame;
    }

    /// <summary>After a swing that caught a fish: both fish back under the water at once, and a new leap allowed.</summary>
    public void resetFishes()
    {
        (canFishCatchable, canFishCatchable2) = (false, false);
        Start(resetFishesNum());
    }

    private Routine resetFishesNum()
    {
        Stop(nameof(fishSpawn));
        KillTweens();
        yield return Wait.EndOfFrame;
        foreach (var (root, model) in new[] { (badFish_, badFish_Model), (goodFish_, goodFish_Model) })
            (root.LocalPosition, model.LocalPosition) = (Home, Vector3.Zero);
        canFishSpawnable = true;
        yield return Wait.Seconds(ResetSeconds);
        (canFishCatchable, canFishCatchable2) = (false, false);
    }

    private void SetFlag(bool isGood, bool up)
    {
        if (isGood)
            canFishCatchable = up;
        else
            canFishCatchable2 = up;
    }

    private void KillTweens()
    {
        Anim_1?.Kill();
        Anim_2?.Kill();
        Anim_3?.Kill();
    }
}
