using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Match;

/// <summary>What belongs to a match alone, and keeps off the menu: it shows while a mode is set, or once the menu has made way.</summary>
public static class MatchOnly
{
    private const float Fade = 0.25f;

    public static Node ShownInMatch(this Node node, MainScript main) => node.WithAlpha(0).Following(
        store => main._1player || main._2players || main._cpuvscpumode || main._penaltymode || main.cpuMode
            || store[SetupKeys.isMultiplayer_] == 1
            || main.MainMenuButtonsPanel_ is not { IsActive: true, Alpha: > 0.5f } ? 1 : 0,
        static (shown, visible) => shown.FadeTo(visible, Fade));
}
