using Vorad.Game.Online.Lobby;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Online.Lobby;

/// <summary>Short cuts to the lobby's windows in the real menu, and a web whose replies the test writes.</summary>
public static class LobbyDriving
{
    public const string News = "http://127.0.0.1:5127/news.txt";
    public const string Rankings = "http://127.0.0.1:5127/rankings.txt";

    public static Driver Lobby(ScriptedWeb? web = null, bool addresses = true) => new(new DriverOptions
    {
        Web = web,
        Settings = addresses ? new GameSettings { NewsAddress = News, RankingsAddress = Rankings } : new GameSettings(),
    });

    extension(Driver game)
    {
        public Driver Open(string window)
        {
            game.Engine.Lobby.Windows.Show(game[window]);
            return game.Wait(0.6);
        }

        public Driver Close(string window) => game.Tap(window + " Back").Wait(0.6);
    }
}

/// <summary>Answers each address with the text set for it, or fails, a frame after the request.</summary>
public sealed class ScriptedWeb : IWebRequests
{
    private readonly List<Action> due = [];

    public Dictionary<string, string> Pages { get; } = [];
    public List<Uri> Asked { get; } = [];

    public void Attach(Engine engine) { }

    public void Deliver()
    {
        var now = due.ToArray();
        due.Clear();
        foreach (var answer in now)
            answer();
    }

    public void Get(Uri address, TimeSpan timeout, Action<WebReply> done)
    {
        Asked.Add(address);
        due.Add(() => done(Pages.TryGetValue($"{address}", out var text)
            ? new WebReply(true, 200, text, [], "")
            : new WebReply(false, 503, "", [], "The server is resting.")));
    }

    /// <summary>The forms posted, each with the address it went to.</summary>
    public List<(Uri Address, IReadOnlyList<KeyValuePair<string, string>> Form)> Posted { get; } = [];

    public void Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> form, TimeSpan timeout, Action<WebReply> done)
    {
        Posted.Add((address, form));
        Get(address, timeout, done);
    }

    public void Dispose() { }
}
