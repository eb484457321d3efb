namespace Vorad.Game.Menu;

/// <summary>One game family's match settings: a page for each, with a slider for each seat, locked until it is bought.</summary>
public sealed class MatchSettingsPages(MenuController menu, GameFamily family, FadingPanel panel)
{
    public const float ButtonScale = 2.75f;
    private const float ChosenButtonScale = 3;

    /// <summary>The child of a page button that shows while its page does.</summary>
    public const string ChosenMark = "Chosen";

    /// <summary>The three words below a slider, from its left to its right.</summary>
    public static readonly IReadOnlyList<string> RangeNames = ["slowText", "normalText", "fastText"];

    private static readonly Color Unlit = Color.Bytes(160, 160, 160);

    public GameFamily Family => family;
    public FadingPanel Panel => panel;

    // One entry for each page.
    public List<Node> PageButtons { get; } = [];
    public List<Node> LockObjects { get; } = [];
    public List<Node> ChosenMarks { get; } = [];

    /// <summary>By page and seat. A slider's parent is its seat's row.</summary>
    public List<Slider[]> Sliders { get; } = [];

    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>Lights the word below a slider that its value falls under.</summary>
    public static void ShowRange(Node slider, float value)
    {
        if (value is not (>= 0 and <= 1))
            return;
        var range = value < 0.4f ? 0 : value < 0.6f ? 1 : 2;
        var (words, percent) = slider.Get<SettingRange>().Parts;
        for (var i = 0; i < words.Count; i++)
        {
            words[i].ColorTo(i == range ? Color.White : Unlit, 0);
            words[i].SetWobbling(i == range);
        }
        percent.Text = $"{MathF.Round(value * 100)}%";
    }

    public void Open()
    {
        if (panel.IsOpen)
            return;
        ShowPage(1);
        panel.Show();
    }

    /// <summary>Shows no page while the menu's game type is another family's.</summary>
    public void ShowPage(int number)
    {
        var shown = menu.gameType == family.GameType ? number - 1 : -1;
        PageButtons.MarkChosen(shown, ButtonScale, ChosenButtonScale);
        for (var page = 0; page < family.Pages.Count; page++)
        {
            foreach (var slider in Sliders[page])
                slider.Node.Parent!.SetActive(page == shown);
            ChosenMarks[page].SetActive(page == shown);
            LockObjects[page].SetActive(page == shown && IsLocked(page));
            if (page == shown)
                FillSliders(page);
        }
    }

    public void Save(int number, Node slider, float value)
    {
        if (!panel.IsOpen)
            return;
        var seat = Array.FindIndex(Sliders[number - 1], candidate => candidate.Node == slider);
        if (seat >= 0)
        {
            var values = Values(number - 1);
            values[seat] = value;
            menu.Engine.FloatArrays[family.Pages[number - 1].Values] = values;
        }
        menu.SetGameSettingsLabel(slider, value);
        menu.ButtonClickPlay();
    }

    public void Buy(int number)
    {
        var page = number - 1;
        if (!panel.IsOpen || page < 0 || page >= family.Pages.Count || !IsLocked(page))
            return;
        if (menu.TryBuy(family.PagePrice))
        {
            Store[family.Pages[page].Lock] = 0;
            LockObjects[page].SetActive(false);
        }
        else if (family == GameFamily.Sumo)
        {
            menu.Engine.Log.Info("ye2");
        }
    }

    /// <summary>Resets locked pages too.</summary>
    public void Reset()
    {
        for (var page = 0; page < family.Pages.Count; page++)
        {
            menu.Engine.FloatArrays[family.Pages[page].Values] = SettingPage.Defaults;
            FillSliders(page);
        }
    }

    private bool IsLocked(int page) => Store[family.Pages[page].Lock] == 1;

    private void FillSliders(int page)
    {
        foreach (var (slider, value) in Sliders[page].Zip(Values(page)))
        {
            slider.Value = value;
            ShowRange(slider.Node, slider.Value);
        }
    }

    /// <summary>A value for each seat; one that is missing or damaged is normal.</summary>
    private float[] Values(int page)
    {
        var stored = menu.Engine.FloatArrays[family.Pages[page].Values];
        return [.. SettingPage.Defaults.Select((normal, seat) =>
            seat < stored.Length && stored[seat] is >= 0 and <= 1 ? stored[seat] : normal)];
    }
}

/// <summary>The words under a setting's slider, slow to fast, and its percentage.</summary>
public sealed class SettingRange(IReadOnlyList<Node> words, Label percent) : Component
{
    private readonly IReadOnlyList<Node> words = words;
    private readonly Label percent = percent;

    public (IReadOnlyList<Node> Words, Label Percent) Parts => (words, percent);
}
