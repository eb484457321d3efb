using System.Text.RegularExpressions;
using Vorad.Game.Match;

namespace Vorad.Playtest;

public sealed partial class Driver
{
    private const int LongestMonkeyHold = 12;
    private const int LongestMonkeyRest = 18;

    /// <summary>The most taps in a row on an arrow of the game picker: once round its games.</summary>
    private const int LongestSpin = 22;

    /// <summary>How often a tap goes to the game picker while it is in reach, however often it was turned before.</summary>
    private const float SpinShare = 0.2f;

    /// <summary>The share of its matches that the monkey plays to their end, without touching anything but the seats' keys.</summary>
    private const float PlayedOutShare = 0.4f;

    /// <summary>How much likelier it taps what leads on toward a match. At even odds it would hardly ever get there.</summary>
    private const float Eagerness = 8;

    /// <summary>The championship is entered less eagerly: it holds the monkey to the brawl for several matches.</summary>
    private const float CompetitionEagerness = 3;

    /// <summary>The tournament's way to its match is the longest, so its steps are tapped more eagerly than the rest.</summary>
    private const float TournamentEagerness = 12;

    /// <summary>Head soccer's missions, a step aside from its matches: keen enough to come to them, not so keen that it stays.</summary>
    private const float MissionEagerness = 4;

    private static readonly Key[] FightKeys = [.. Seat.All.SelectMany(seat => new[] { seat.Keys.Left, seat.Keys.Right })];

    private readonly Dictionary<string, int> monkeyTaps = [];
    private (GameController? Match, bool IsPlayedOut) monkeyMatch;
    private Dice? monkey;

    /// <summary>Random taps on what can be tapped, and random keys. Quitting is ignored meanwhile.</summary>
    public Driver Monkey(double seconds)
    {
        var dice = monkey ??= new Dice(~options.Seed);
        var keys = Enum.GetValues<Key>();
        var end = Engine.Clock.FrameCount + FramesIn(seconds);
        void Pause(int most, int spare) => Frames((int)Math.Min(dice.Range(0, most), end - Engine.Clock.FrameCount - spare));

        ignoresQuitting = true;
        while (!HasQuit && Engine.Clock.FrameCount + 2 <= end)
        {
            if (IsMonkeyFighting(dice))
            {
                var key = dice.Pick(FightKeys);
                Send(new InputEvent(dice.Value < 0.6f ? InputKind.KeyDown : InputKind.KeyUp, key));
            }
            else if (dice.Value < 0.6f && Engine.Ui.Tappable() is { Count: > 0 } controls)
            {
                var control = controls.Find(control => Spins().IsMatch(control.Name)) is { } arrow && dice.Value < SpinShare
                    ? arrow
                    : PickCuriously(controls, dice);
                var point = UiSystem.CentreOf(control);
                // A wheel is spun, not nudged: one step at a time, the far games would hardly ever come up.
                var taps = Spins().IsMatch(control.Name) ? 1 + dice.Range(0, LongestSpin) : 1;
                for (var tap = 0; tap < taps && Engine.Clock.FrameCount + 2 <= end; tap++)
                {
                    Send(new InputEvent(InputKind.PointerDown, Position: point));
                    Pause(LongestMonkeyHold, spare: 1);
                    Send(new InputEvent(InputKind.PointerUp, Position: point));
                }
            }
            else
            {
                var key = dice.Pick(keys);
                if (key <= Platform.Input.Key.Z)
                    Engine.Input.Post(new InputEvent(InputKind.Text, Text: key.ToString()));
                KeyDown(key);
                Pause(LongestMonkeyHold, spare: 1);
                KeyUp(key);
            }
            Pause(LongestMonkeyRest, spare: 0);
        }
        Frames((int)(end - Engine.Clock.FrameCount));
        ignoresQuitting = false;
        return this;
    }

    /// <summary>
    /// The maps of the wheel, the picked minigame's card in their place, the game picker, the tournament, its countries (by their
    /// three-letter codes) and the buttons on the way from them into a match.
    /// </summary>
    [GeneratedRegex(@"(?i:start|playerCount|tournament|ConfirmButton)|^(previous|next)GameButton$|^[0-9]+$|^pickedGameCard$|^[A-Z]{3}$")]
    private static partial Regex LeadsOn();

    /// <summary>The tournament's own steps: its button, its tiers, its countries and its fixture's matches.</summary>
    [GeneratedRegex(@"(?i:tournament|fikstur)|^[A-Z]{3}$")]
    private static partial Regex TournamentSteps();

    /// <summary>Head soccer's way into its missions.</summary>
    [GeneratedRegex(@"^missionsButton$")]
    private static partial Regex Missions();

    /// <summary>The way into the championship, which is several matches long.</summary>
    [GeneratedRegex(@"^championShipModeButton$")]
    private static partial Regex Competitions();

    /// <summary>The arrows of the game picker, which turn it a step a tap.</summary>
    [GeneratedRegex(@"^(previous|next)GameButton$")]
    private static partial Regex Spins();

    private static float EagernessFor(string name) =>
        TournamentSteps().IsMatch(name) ? TournamentEagerness
        : LeadsOn().IsMatch(name) ? Eagerness
        : Missions().IsMatch(name) ? MissionEagerness
        : Competitions().IsMatch(name) ? CompetitionEagerness
        : 1;

    private bool IsMonkeyFighting(Dice dice)
    {
        var match = Engine.Scene.Find("_Scene")?.Find<GameController>();
        if (match != monkeyMatch.Match)
            monkeyMatch = (match, match is not null && dice.Value < PlayedOutShare);
        return monkeyMatch.IsPlayedOut && Engine.Clock.TimeScale > 0 && !match!.endgamePanel.IsActive;
    }

    /// <summary>Favours what has seldom been tapped, or the monkey would spend its time on what is always there.</summary>
    private Node PickCuriously(List<Node> controls, Dice dice)
    {
        float Boredom(string name) => (1 + monkeyTaps.GetValueOrDefault(name)) / EagernessFor(name);
        var picked = controls.MinBy(control => Boredom(control.Name) * dice.Value)!;
        monkeyTaps[picked.Name] = monkeyTaps.GetValueOrDefault(picked.Name) + 1;
        return picked;
    }
}
