namespace Vorad.Game.Menu;

/// <summary>The button of a wheel row: a tap on it chooses the row.</summary>
public sealed class uiSlider_InputDetect(MenuController mController) : Button
{
    protected override void OnClick()
    {
        Log.Info("hebe");
        mController.selectGame(Node);
    }
}

/// <summary>Moves its row below the node of that name, at the end of the row's first frame.</summary>
public sealed class Pilk_ScrollListMenu(string thisUIObjName) : Component
{
    protected override void OnStart() => Start(uiSliderAnchorer());

    private Routine uiSliderAnchorer()
    {
        yield return Wait.EndOfFrame;
        Node.SetParent(Scene.Get(thisUIObjName));
    }
}

/// <summary>Marks a node as a part of the UI.</summary>
public sealed class pilk_uiClickDetect : Component;

/// <summary>A card of the map wheel, with the parts that a pick marks and that the tournament reads.</summary>
public sealed class WheelCard(ColorLoop glow, Label number, Label caption, Node? veil) : Component
{
    private readonly ColorLoop glow = glow;
    private readonly Label number = number, caption = caption;
    private readonly Node? veil = veil;

    /// <summary>The map's name as the card shows it.</summary>
    public string Caption => caption.Text;

    /// <summary>Marks the card with its place in a pick, or clears it with "".</summary>
    public void Mark(string place)
    {
        glow.Enabled = place != "";
        number.Text = place;
    }

    /// <summary>A copy of the card shows the map alone: no place, no lock.</summary>
    public void ShowBare()
    {
        number.Node.SetActive(false);
        veil?.SetActive(false);
    }
}
