using Vorad.Content.Fighters;
using Vorad.Game.Online;
using Vorad.Game.Online.Match;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Online;

/// <summary>Short cuts to an online game: peers of one playtest on its own server, which create and join through the real managers.</summary>
public static class Gathering
{
    private const double Patience = 10;

    /// <summary>A match's count-down, with every peer joined, ends within this.</summary>
    private const double StartPatience = 15;

    /// <summary>The first peer of a playtest whose server runs in the process; it waits in the menu.</summary>
    public static Driver WithServer()
    {
        var game = new Driver();
        game.Peers.StartServer();
        return game.InMenu();
    }

    /// <summary>
    /// A host and <paramref name="players"/> - 1 guests of an online match, past the count-down on all of them. With
    /// <paramref name="fighter"/> every peer's online templates carry that fighter of each seat in place of the sumo fighter.
    /// </summary>
    public static Driver[] Playing(int players, Func<Seat, Node>? fighter = null)
    {
        var host = Online(WithServer(), fighter);
        host.Creates(players);
        var peers = new List<Driver> { host };
        for (var number = 2; number <= players; number++)
            peers.Add(Online(host.Peer(number), fighter).Joins());
        host.Until(() => peers.All(peer => peer.Manager.GAMESTARTED_), StartPatience);
        return [.. peers];
    }

    private static Driver Online(Driver peer, Func<Seat, Node>? fighter)
    {
        peer.Store[SetupKeys.isMultiplayer_] = 1;
        if (fighter is not null)
            peer.Engine.Provide(new OnlineFighterMaker(fighter));
        return peer;
    }

    extension(Driver game)
    {
        public GameManager Manager => game.Engine.Online.Manager ?? throw new PlaytestException("No match manager is live.");

        public INetwork Network => game.Engine.Network;

        public bool IsOnline => game.SceneName == GameManager.OnlineScene && game.Network.IsInChannel;

        /// <summary>Another peer, in the menu.</summary>
        public Driver Peer(int number) => game.Peers[number].InMenu();

        public Driver Connected()
        {
            NetAddress.TryParse(game.Engine.Single<GameSettings>().ServerAddress, NetLimits.GameServerPort, out var server);
            game.Network.PlayerName = game.Engine.Profile.playerName;
            game.Network.Connect(server);
            return game.Until(() => game.Network.IsConnected, Patience);
        }

        /// <summary>Creates a game for <paramref name="players"/> as the lobby does, and waits in it.</summary>
        public Driver Creates(int players = 2, string password = "")
        {
            game.Store[SharedKeys.multiplayerPlayerCount] = players;
            game.Engine.Online.serverRoomPassword = password;
            game.Connected().Manager.StartMultiGame();
            return game.Until(() => game.IsOnline, Patience).Wait(0.2);
        }

        /// <summary>Joins the first listed game as the channel list does, and waits for the join to end one way or the other.</summary>
        public Driver Joins(string password = "", int? channel = null)
        {
            var id = channel ?? game.FirstChannel();
            game.Engine.Online.gameType = GameManager.GameType.Multiplayer;
            game.Network.JoinChannel(id, GameManager.OnlineScene, password);
            return game.Until(() => !game.Network.IsJoining && (game.IsOnline || game.Engine.Online.gameType == GameManager.GameType.None),
                Patience).Wait(0.3);
        }

        public int FirstChannel()
        {
            if (!game.Network.IsConnected)
                game.Connected();
            int? found = null;
            game.Network.RequestChannelList(list => found = list.Count > 0 ? list[0].Id : found);
            game.Until(() => found is not null, Patience);
            return found!.Value;
        }

        /// <summary>What the chat shows, as a reader sees it.</summary>
        public List<string> ChatLines => game.Engine.Online.Chat is { } chat
            ? [.. chat.mChatEntries.Select(entry => entry.label.Get<Label>().ShownText)]
            : [];

        public Driver Says(string line)
        {
            return game.Tap("ChatInput").Type(line).Key(Key.Enter).Wait(0.3);
        }
    }
}
