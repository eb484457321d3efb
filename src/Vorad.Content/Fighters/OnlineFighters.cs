using Vorad.Content.Screens;
using Vorad.Game.Match;
using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Content.Fighters;

/// <summary>
/// The templates of the online fighters, which every peer makes by name when a peer creates its own: the sumo fighter of each seat,
/// with a rounder body for the shoves, a name over its head, and a model that rides its body smoothly.
/// </summary>
public static class OnlineFighters
{
    /// <summary>At its feet, in the fighter's own units: over its head, the far fighters' names would run into the score board.</summary>
    private const float NameHeight = -1.4f;

    private const float CapsuleRadius = 0.9f;
    private const float CapsuleTop = 2.2f;

    public static void Register(Engine engine)
    {
        // Each owner feels the others' copies itself.
        engine.Physics.Layers.Ignore(SumoController.OnlineLayer, SumoController.OnlineLayer);
        var maker = engine.Single(_ => new OnlineFighterMaker(Build));
        foreach (var seat in Seat.All)
            engine.Network.RegisterTemplate(ExampleCreate.SumoTemplates[seat.Index], () => maker.Build(seat));
    }

    public static Node Build(Seat seat)
    {
        var name = ExampleCreate.SumoTemplates[seat.Index];
        var fighter = SumoFighter.Build(seat, name, ExampleCreate.SumoStarts[seat.Index]).OnLayer(SumoController.OnlineLayer);
        var body = Shape.Capsule(new Vector3(0, CapsuleRadius - SumoFighter.HalfHeight + 0.3f, 0), new Vector3(0, CapsuleTop, 0), CapsuleRadius);
        body.Friction = 0.15f;
        fighter.Attach(body);
        fighter.Child("DummySumo").Attach(new Follower());

        // Its own layer of the screen, under the match's panels.
        var tag = FloatingTexts.Outlined(seat.Name + "Tag", 22, 160).With(new UiRoot(-1));
        var hudText = new Node("HudText").At(0, NameHeight, 0).With(new OverHead(tag));
        hudText.Attach(new ColliderDisplayText { mText = tag.Get<FloatingTexts>() });
        return fighter.Add(hudText);
    }

    /// <summary>Holds the fighter's texts on the screen, over the point where its node stands, for as long as the fighter lives.</summary>
    private sealed class OverHead(Node texts) : Component
    {
        private const string View = "Main Camera";

        private Camera? camera;
        private FloatingTexts? shown;

        protected override void OnStart()
        {
            camera = Scene.Find(View)?.Get<Camera>();
            shown = texts.Find<FloatingTexts>();
            Scene.Add(texts);
        }

        /// <summary>While no text shows, there is nothing to hold in place.</summary>
        protected override void OnLateFrame()
        {
            if (camera is null || shown is { IsEmpty: true })
                return;
            texts.LocalPosition = new Vector3(camera.ToScreen(Node.Position), 0);
        }

        protected override void OnDestroy() => texts.Destroy();
    }
}

/// <summary>What a game's online templates carry: the sumo fighter, unless a game provides its own fighter of a seat.</summary>
public sealed record OnlineFighterMaker(Func<Seat, Node> Build);
