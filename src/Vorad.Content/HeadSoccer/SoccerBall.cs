using Vorad.Content.HeadSoccer.Ball;
using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The ball "SoccerBall", its goal and out triggers, its power-ups, and the three cameras.</summary>
public static class SoccerBall
{
    /// <summary>Play runs along the plane x = 0.2; the ball waits over the halfway line.</summary>
    private static readonly Vector3 Start = new(0.2f, 4, 0);

    private const float Scale = 0.46f;

    /// <summary>The ball's surface, and how it slows in the air and in its spin.</summary>
    private const float Grip = 0.5f, Bounce = 0.86f, Drag = 0.08f, SpinDrag = 0.5f;

    /// <summary>A keeper's clearance lifts the ball and sends it on a little faster.</summary>
    private static readonly Vector3 Clearance = new(0, 1.2f, 1.3f);

    /// <summary>A striker's boosted shot, which the match leaves off.</summary>
    private static readonly Vector3 Shot = new(0, 1.1f, 1.45f);

    public static void Build(HeadSoccerStage stage)
    {
        var main = stage.Main;
        var shadow = BallLooks.Shadow();
        var named = stage.World.SelectMany(static node => node.Tree()).ToLookup(static node => node.Name);
        var sounds = named[effectController.Tag].Select(static node => node.Find<effectController>()).FirstOrDefault(static bank => bank is not null);
        var powerUps = new powerUps_ { templates = [.. PowerUpLooks.Templates(sounds)] };
        var goals = new goalScript { m = main, Bot = stage.Bot };
        var rules = new ballStart
        {
            _ballShadow = shadow, gkCritShootVector = Clearance, strikerCritShootVector = Shot, m = main, p = stage.Bot,
            blue1 = Fighter(stage, PitchSide.Blue.Rear), blue2 = Fighter(stage, PitchSide.Blue.Front),
            red1 = Fighter(stage, PitchSide.Red.Rear), red2 = Fighter(stage, PitchSide.Red.Front),
            Sounds = stage.World.SelectMany(static node => node.Tree()).FirstOrDefault(static node => node.Tag == "effectSourceBall")
                ?.Find<effectControllerBall>(),
        };
        var ball = BallLooks.Ball(ballStart.BallName).At(Start).Scaled(Scale)
            .With(new Body { Mass = rules.ballStartMass, Drag = Drag, AngularDrag = SpinDrag, IsFast = true, Locks = Locks.MoveX },
                Shape.Sphere(BallLooks.Radius).WithSurface(Grip, Bounce), powerUps, rules, goals, new BallFeel())
            .Following(store => store[HeadSoccerKeys.sira_selectBall], static (node, look) => node.Get<Model>().Mesh = BallLooks.Look(look))
            .Add(BallFeel.Streak());
        powerUps.Pitch = new PowerUpPitch(ball, named[PitchSide.Blue.Goal].First(), named[PitchSide.Red.Goal].First(),
            named[PitchSide.Blue.Front].First(), named[PitchSide.Blue.Rear].First(), named[PitchSide.Red.Front].First(),
            named[PitchSide.Red.Rear].First(), sounds);

        var soundSources = new Node("SoundSources");
        var cameras = MatchCameras.Build(main, ball, soundSources, (Fighter(stage, PitchSide.Blue.Rear), Fighter(stage, PitchSide.Red.Rear)));
        (main._Top, main.u, main.gs) = (ball, powerUps, goals);
        (main.cam1_, main.cam2_, main.cam3_, main.mainCamera, main.soundSources_) = (cameras[0], cameras[1], cameras[2], cameras[0], soundSources);
        main.takenObj = PowerUpLooks.Taken();
        stage.MainObj.With(new CameraKey());

        stage.World.AddRange([
            ball, shadow, .. GoalTriggers.All(),
            new Node("PowerUpTemplates", [.. powerUps.templates, main.takenObj]).Inactive(),
            .. cameras, soundSources,
        ]);
    }

    /// <summary>A fighter that the stadium has put on the pitch.</summary>
    private static Node? Fighter(HeadSoccerStage stage, string name) =>
        stage.World.Select(node => node.Name == name ? node : node.FindDescendant(name)).FirstOrDefault(found => found is not null);
}
