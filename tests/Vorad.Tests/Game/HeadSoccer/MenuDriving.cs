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

        /// <summary>A returning player in head soccer's menu.</summary>
        public Driver InSoccerMenu(Action<KeyValueStore>? arrange = null) => game.InMenu(arrange).Click("headSoccerButton").Wait(0.5);
    }
}
