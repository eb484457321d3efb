using Vorad.Content.HeadSoccer.Controls;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>"ControlButtonsPanel": the ten control sets of kick buttons, the pause buttons, the camera button and the pause panel, and the layer that
/// the gold and XP fly on.</summary>
public static class ControlScreens
{
    public static void Build(HeadSoccerStage stage)
    {
        var main = stage.Main;
        var controls = stage.Kicks = new PlayerButtonControls();
        stage.Ui.Add(
            new Node("ControlButtonsPanel", KickSets.Build(main, controls)).With(controls),
            PauseScreen.PauseButton(main),
            PauseScreen.CameraButton(main),
            PauseScreen.PausePanel(main, out var pause),
            RewardLayer.Build(stage));
        stage.Pause = pause;
    }
}
