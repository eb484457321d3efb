using Vorad.Game.Hats;

namespace Vorad.Content.Models;

/// <summary>A seat's character without physics, moved by an <see cref="Animator"/>: for the shop, the menu and the podium.</summary>
public sealed class PosedFigure : Component
{
    public const string HandNode = "Hand";

    private const float ArmSpread = 30;

    private readonly Seat seat;
    private readonly Animator animator = new(FigureMotions.All);
    private readonly Face face;
    private readonly Model torso;
    private readonly Node hatAnchor;
    private readonly Node hand;
    private Node? hat;
    private Node? weapon;

    /// <summary>Whose colours it wears.</summary>
    public Seat Seat => seat;

    private PosedFigure(Seat seat, Node root)
    {
        this.seat = seat;
        face = root.Descendant("Head").Get<Face>();
        torso = root.Descendant(CharacterArt.JerseyNode).Get<Model>();
        hatAnchor = root.Descendant(CharacterArt.HatNode);
        hand = root.Descendant(HandNode);
    }

    /// <summary>It stands on its origin and faces +z.</summary>
    public static Node Build(Seat seat, string name = "SumoGuy")
    {
        var art = new CharacterArt(seat);
        var hand = new Node(HandNode).At(0, -CharacterArt.ArmLength).Turned(0, 0, -ArmSpread);
        Node Arm(int side) => art.Arm(side).At(1.15f * side, 5.15f).Turned(0, 0, ArmSpread * side);

        var spine = Joint("Spine", 3.4f, art.Torso(), Joint("Neck", 5.9f, art.Head().Add(NeckBone())), Arm(-1), Arm(1).Add(hand));
        var root = new Node(name, new Node("Body", art.Leg(-1), art.Leg(1), art.Hips(), spine));
        var figure = new PosedFigure(seat, root);
        return root.With(figure.animator, figure);
    }

    /// <summary>
    /// The bone that the minigames hang hats on: in the middle of the head, where the hats are modelled, turned so that its
    /// local -x points up through the crown.
    /// </summary>
    public static Node NeckBone() => new Node(NeckHats.Neck).At(0, CharacterArt.HatHeight, 0).Turned(0, 0, -NeckHats.Turn.Z);

    public void Wear(int jersey) => torso.Texture = Jerseys.Of(seat, jersey);

    public void PutOn(int index) => Replace(ref hat, hatAnchor, Hats.Build(index));

    /// <summary>A negative type empties the hand.</summary>
    public void Hold(int type) => Replace(ref weapon, hand, type < 0 ? null : WeaponArt.All[type].BuildCarried());

    protected override void OnEnable() => NoticeWeapon();

    protected override void OnFrame()
    {
        NoticeWeapon();
        face.Mood = animator.GetBool(FigureMotions.Death) ? Mood.Dead
            : animator.GetBool(FigureMotions.Victory) || animator.GetBool(FigureMotions.Jump) ? Mood.Happy
            : animator.GetBool(FigureMotions.Defeated) ? Mood.Sad
            : Mood.Normal;
    }

    private void NoticeWeapon()
    {
        var isArmed = false;
        for (var i = 0; i < hand.Children.Count; i++)
            isArmed |= hand.Children[i].IsActiveSelf;
        animator.SetBool(FigureMotions.Armed, isArmed);
    }

    private static Node Joint(string name, float height, params Node[] pieces)
    {
        var joint = new Node(name).At(0, height);
        foreach (var piece in pieces)
            piece.SetParent(joint);
        return joint;
    }

    private static void Replace(ref Node? worn, Node anchor, Node? next)
    {
        worn?.SetActive(false);
        worn?.Destroy();
        worn = next;
        next?.SetParent(anchor, keepWorldPose: false);
    }
}
