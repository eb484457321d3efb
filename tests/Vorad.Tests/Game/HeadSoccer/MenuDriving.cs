using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer;

/// <summary>Short cuts through head soccer's menu, entered as a player enters it: from the main menu's button.</summary>
public static class SoccerMenuDriving
{
    extension(Driver game)
    {
        public MainScript Soccer => game["MainObj"].Get<MainScript>();

        public MainMenuScript SoccerMenu => game["MainMenuButtonsPanel"].Get<MainMenuScript>();

        /// <summary>Taps the ready button of the jersey panel that a start opened, and so comes to the match settings.</summary>
        public Driver Ready() => game.Click(game.ReadyButton);

        /// <summary>The jersey panel's ready button of the start that opened it.</summary>
        public string ReadyButton => (game.SoccerMenu._1playerStartButton.IsActive
            ? game.SoccerMenu._1playerStartButton
            : game.SoccerMenu._2playersStartButton).Name;

        /// <summary>From head soccer's menu into a match of that mode, with the match settings as they are.</summary>
        public Driver Play(string mode) => game.Click(mode).Ready().Click("startMatchButton");

        /// <summary>Closes the daily reward that a first start straight into the scene offers, as its player would.</summary>
        public Driver PastTheDailyReward()
        {
            if (game.Soccer.dailyRewardOpenFlag)
                game.SoccerMenu.closeDailyFull();
            return game;
        }

        /// <summary>A returning player in head soccer's menu.</summary>
        public Driver InSoccerMenu(Action<KeyValueStore>? arrange = null) => game.InMenu(arrange).Click("headSoccerButton").Wait(0.5);
    }
}
