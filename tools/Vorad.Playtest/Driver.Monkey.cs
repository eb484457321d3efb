namespace Vorad.Playtest;

public sealed partial class Driver
{
    private const int LongestMonkeyHold = 12;
    private const int LongestMonkeyRest = 18;

    private readonly Dictionary<string, int> monkeyTaps = [];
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
            if (dice.Value < 0.6f && Engine.Ui.Tappable() is { Count: > 0 } controls)
            {
                var point = UiSystem.CentreOf(PickCuriously(controls, dice));
                Send(new InputEvent(InputKind.PointerDown, Position: point));
                Pause(LongestMonkeyHold, spare: 1);
                Send(new InputEvent(InputKind.PointerUp, Position: point));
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

    /// <summary>Favours what has seldom been tapped, or the monkey would spend its time on what is always there.</summary>
    private Node PickCuriously(List<Node> controls, Dice dice)
    {
        var picked = controls.MinBy(control => (1 + monkeyTaps.GetValueOrDefault(control.Name)) * dice.Value)!;
        monkeyTaps[picked.Name] = monkeyTaps.GetValueOrDefault(picked.Name) + 1;
        return picked;
    }
}
