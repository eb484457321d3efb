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
