using Vorad.Game.HeadSoccer;

namespace Vorad.Tests.Game.HeadSoccer;

/// <summary>The head-soccer scene as the ball's tests play it.</summary>
internal static class BallScene
{
    public static Driver Load(int camera = 0)
    {
        var game = new Driver();
        game.Store[HeadSoccerKeys.currentCam_] = camera;
        game.Scene(SceneNames.HeadSoccer).Frames(2);
        // Goals count once a match has started, as it does here.
        Ball(game).Get<ballStart>().goalEnable = true;
        return game;
    }

    public static MainScript Controller(Driver game) => game.Get<MainScript>();

    public static Node Ball(Driver game) => game[ballStart.BallName];

    public static powerUps_ PowerUps(Driver game) => game.Get<powerUps_>();

    /// <summary>The clips that are played from now on.</summary>
    public static List<Clip> Listen(Driver game)
    {
        var heard = new List<Clip>();
        game.Engine.Audio.Played += (clip, _) => heard.Add(clip);
        return heard;
    }

    /// <summary>Puts a copy of the kind's power-up on the ball, which takes it in the next step if power-ups are on.</summary>
    public static Node PowerUpOnBall(Driver game, string kind)
    {
        var template = PowerUps(game).templates.First(template => template.Name == kind);
        var copy = game.Engine.Scene.Spawn(template, Ball(game).Position);
        copy.SetActive(true);
        return copy;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}");
}
