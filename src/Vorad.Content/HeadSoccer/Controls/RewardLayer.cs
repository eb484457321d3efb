using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Controls;

/// <summary>"UI Root": where the coins and XP stars of an award fly, from the middle of the screen to the gold bar.</summary>
public static class RewardLayer
{
    public static Node Build(HeadSoccerStage stage)
    {
        var main = stage.Main;
        var layer = new Node("UI Root",
            main.coinPrefab1 = StatusBars.Coin(),
            main.xpPrefab1 = StatusBars.Xp(),
            new Node("goldBarAnimStart"),
            new Node("goldBarAnimEnd").At(MainScript.GoldBarTarget));
        main.goldBarAnimsBaslangic = [layer.Child("goldBarAnimStart")];
        main.goldBarAnimsBitis = [layer.Child("goldBarAnimEnd")];
        stage.MainObj.With(new AwardFlights { Stage = layer });
        return layer;
    }
}
