namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The loot bag screen, on "PluginDeposu": the bag count, the free first bag, and the draw with its opening. A bag holds a saying of the
/// game and nothing else: opening one pays nothing.
/// </summary>
public sealed partial class openBox : Component
{
    /// <summary>The unopened bags.</summary>
    public static readonly IntKey kackutunvar = new("kackutunvar");

    /// <summary>1 once the free first bag has been given.</summary>
    public static readonly IntKey kutuVermekIcinBirKezCalisanPref = new("kutuVermekIcinBirKezCalisanPref");

    /// <summary>A draw up to this comes from the rare sayings, the rest from the common ones.</summary>
    public const float RareShare = 0.2f;

    public const int RareCount = 11, SayingCount = 30;

    /// <summary>What the bags hold: the rare ones first.</summary>
    public IReadOnlyList<Phrase> bags = [];

    /// <summary>The count on the bag.</summary>
    public Label bagsayac = null!;

    /// <summary>"You have N bag", twice.</summary>
    public Label backpicturelabel = null!, backpicturelabel1 = null!;

    /// <summary>Says how many bags there are, with the number to fill in.</summary>
    public Phrase bagCountLine;

    /// <summary>The menu's bag button, which wiggles while there are bags; a menu may have none.</summary>
    public Wobble? bagbutton;

    /// <summary>The bag on the screen, which wiggles as it opens.</summary>
    public Wobble Bag = null!;

    public Node bagOpenButton = null!, buyButton = null!;

    /// <summary>Shows the saying, on its children "outOfTheBag" and "outOfTheBag/outOfTheBag1".</summary>
    public Node outofbagpicture = null!;

    /// <summary>The saying's shadow, "outOfTheBag", and the saying over it, "outOfTheBag1".</summary>
    public Label SayingShadow { private get; set; } = null!;
    public Label Saying { private get; set; } = null!;

    /// <summary>The saying's card, which grows and pulses; the heading over it; the smoke; the burst.</summary>
    public Node odul = null!, animLabel = null!, duman = null!, bagEffect = null!;

    /// <summary>Where the heading over the saying stands before an opening.</summary>
    private Vector3 headingStart;

    private int Count => Store[kackutunvar];

    public void BagScreenUpdate()
    {
        bagsayac.Text = $"{Count}";
        backpicturelabel.Say(bagCountLine, Count);
        backpicturelabel1.Say(bagCountLine, Count);
        Bag.Enabled = false;
        if (Count < 1)
        {
            StillButton();
            bagOpenButton.SetActive(false);
            return;
        }
        if (bagbutton is not null)
            bagbutton.Enabled = true;
        bagOpenButton.SetActive(true);
        buyButton.SetActive(false);
    }

    public void kutuVer(int k)
    {
        Store[kackutunvar] += k;
        BagScreenUpdate();
    }

    /// <summary>Another bag, free.</summary>
    public void buyKutu() => kutuVer(1);

    public void bagOpeningFonk()
    {
        bagOpenButton.SetActive(false);
        Log.Info("bagopan");
        var r = Random.Range(0f, 1f);
        Start(bagNum(Draw(r, Random)));
    }

    /// <summary>A saying's index for a draw from 0 to 1: one of the rare ones for a draw up to <see cref="RareShare"/>.</summary>
    public static int Draw(float r, Dice dice) => r <= RareShare ? dice.Range(0, RareCount) : dice.Range(RareCount, SayingCount);

    /// <summary>The saying comes out of the bag a frame after the press, and the bag is gone from the count.</summary>
    public Routine bagNum(int s)
    {
        yield return Wait.Frame;
        Log.Info(Engine.Localization[bags[s]]);
        SayingShadow.Phrase = bags[s];
        Saying.Phrase = bags[s];
        Store[kackutunvar]--;
        Start(bagEffectAnimationNum());
        BagScreenUpdate();
    }

    /// <summary>The bag shakes, bursts in a puff of smoke, and the saying grows out of it, stays a while and shrinks away with its burst.</summary>
    public Routine bagEffectAnimationNum()
    {
        FromTheStart();
        yield return Wait.Seconds(0.5f);
        Bag.Enabled = true;
        yield return Wait.Seconds(1);
        Bag.Enabled = false;
        Bag.Node.SetActive(false);
        duman.SetActive(true);
        duman.TweenScale(Flat(5), 0.3f);
        animLabel.TweenScale(Flat(3), 0.5f);
        yield return Wait.Seconds(0.2f);
        animLabel.TweenLocalMove(new Vector3(0, 180, 0), 0.5f);
        odul.SetActive(true);
        bagEffect.TweenScale(Flat(3), 0.5f);
        odul.TweenScale(Flat(3), 0.6f);
        yield return Wait.Seconds(0.6f);
        odul.TweenScale(Flat(1), 0.6f);
        yield return Wait.Seconds(0.5f);
        odul.TweenScale(Flat(2), 0.6f);
        yield return Wait.Seconds(1);
        duman.TweenAlpha(0, 0.25f);
        duman.SetActive(false);
        yield return Wait.Seconds(5);
        animLabel.TweenScale(Vector3.Zero, 0.6f);
        odul.TweenScale(Vector3.Zero, 0.6f);
        bagEffect.TweenScale(Vector3.Zero, 0.6f);
        yield return Wait.Seconds(0.6f);
        odul.SetActive(false);
        Bag.Node.LocalEuler = Vector3.Zero;
        Bag.Node.SetActive(true);
        buyButton.SetActive(true);
    }

    protected override void OnStart()
    {
        headingStart = animLabel.LocalPosition;
        if (Store[kutuVermekIcinBirKezCalisanPref] == 0)
        {
            Store[kackutunvar] = 1;
            Bag.Enabled = true;
            Store[kutuVermekIcinBirKezCalisanPref] = 1;
        }
        bagsayac.Text = $"{Count}";
        if (Count < 1)
            StillButton();
        else if (bagbutton is not null)
            bagbutton.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (!Input.DevKeyPressed(Key.K))
            return;
        Log.Info("1 kutu verdin");
        kutuVer(1);
    }

    private void StillButton()
    {
        if (bagbutton is null)
            return;
        bagbutton.Node.LocalEuler = Vector3.Zero;
        bagbutton.Enabled = false;
    }

    /// <summary>Every opening starts from the same poses, also after another one.</summary>
    private void FromTheStart()
    {
        (duman.LocalScale, duman.Alpha) = (Vector3.Zero, 1);
        (animLabel.LocalScale, animLabel.LocalPosition) = (Vector3.Zero, headingStart);
        (bagEffect.LocalScale, odul.LocalScale) = (Vector3.Zero, Vector3.Zero);
    }

    private static Vector3 Flat(float scale) => new(scale, scale, 0);
}
