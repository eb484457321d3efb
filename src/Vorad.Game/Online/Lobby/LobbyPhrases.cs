using Vorad.Game.Online.Match;
using Vorad.Platform.Net;

namespace Vorad.Game.Online.Lobby;

/// <summary>The texts that the lobby's rules show. The language files hold their words.</summary>
public static class LobbyPhrases
{
    public static readonly Phrase Connecting = new("Connecting");
    public static readonly Phrase UnableToConnect = new("Unable to Connect");
    public static readonly Phrase UnableToStart = new("Unable to Start");
    public static readonly Phrase UnableToStartInfo = new("Unable to Start Info");
    public static readonly Phrase Start = new("Start");
    public static readonly Phrase Stop = new("Stop");
    public static readonly Phrase Connect = new("Connect");
    public static readonly Phrase DirectNote = new("Direct Note 2");
    public static readonly Phrase Searching = new("Searching");
    public static readonly Phrase NoServers = new("No servers");
    public static readonly Phrase Players = new("Players");
    public static readonly Phrase Retrieving = new("Retrieving");
    public static readonly Phrase NotConnected = new("Not connected");
    public static readonly Phrase NoGames = new("No games");
    public static readonly Phrase UpdateAvailable = new("anUpdateAvailable");
    public static readonly Phrase PleaseUpdate = new("pleaseUpdateYourGame");

    /// <summary>What the list calls a channel of each game type that is played online, in place of the words that it sent.</summary>
    public static readonly IReadOnlyDictionary<string, Phrase> Kinds = new Dictionary<string, Phrase>
    {
        [GameManager.ChannelProgress(SetupKeys.Brawl)] = new("channelSumo"),
        [GameManager.ChannelProgress(GameManager.RunGame)] = new("channelRun"),
    };

    /// <summary>The game server's reasons for refusing a join, in the player's words; another server's reasons stand as sent.</summary>
    public static readonly IReadOnlyDictionary<string, Phrase> Refusals = new Dictionary<string, Phrase>
    {
        [GameServer.Gone] = new("joinGone"),
        [GameServer.Full] = new("joinFull"),
        [GameServer.Shut] = new("joinShut"),
        [GameServer.WrongPassword] = new("joinWrongPassword"),
        [GameServer.TooManyTries] = new("joinTooManyTries"),
        [GameServer.InIt] = new("joinInIt"),
    };
}
