using Vorad.Game.HeadSoccer;
using Vorad.Game.Progression;

namespace Vorad.Tests.Game.HeadSoccer;

/// <summary>The head-soccer scene as the missions and the bag see it.</summary>
public static class MissionDriving
{
    extension(Driver game)
    {
        /// <summary>Starts the game in the head-soccer scene, with the store arranged first.</summary>
        public Driver InHeadSoccer(Action<KeyValueStore>? arrange = null)
        {
            arrange?.Invoke(game.Store);
            return game.Scene(SceneNames.HeadSoccer).Wait(0.1);
        }

        public Missions Missions => game.Get<Missions>();

        /// <summary>The level on "PluginDeposu" that the mission's XP goes to, as the controller finds it when the match's screens give it one.</summary>
        public Driver WithLevel()
        {
            if (game.Match.l is not null)
                return game;
            game["PluginDeposu"].With(game.Match.l = new Level());
            return game.Frames();
        }

        public MainScript Match => game.Get<MainScript>();

        /// <summary>Opens the missions screen as the menu does.</summary>
        public Driver OpenMissions()
        {
            game["missionsPanel"].SetActive(true);
            game["missionPanel"].Alpha = 1;
            game.Missions.MissionScreenUpdate();
            return game.Wait(0.2);
        }

        /// <summary>Opens the bag screen as the menu does.</summary>
        public Driver OpenBags()
        {
            game["bagOpenPanel"].SetActive(true);
            game["bagOpenPanel"].Alpha = 1;
            game.Get<openBox>().BagScreenUpdate();
            return game.Wait(0.2);
        }

        public int Bags => game.Store[openBox.kackutunvar];
    }

    extension(KeyValueStore store)
    {
        /// <summary>Missions before <paramref name="next"/> are done, and the screen shows the page of the next one.</summary>
        public void ReachMission(int next)
        {
            store[MissionKeys.firstStartStatusMission] = 1;
            store[MissionKeys.currentMissionId] = next;
            store[MissionKeys.currentMissionPage] = (next - 1) / Missions.PerPage + 1;
            for (var n = 1; n < next; n++)
                store[MissionKeys.isCompleted(n)] = 1;
        }
    }
}
