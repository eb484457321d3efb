using Vorad.Content.Screens.Online;
using Vorad.Game.Online.Match;

namespace Vorad.Content.Scenes;

/// <summary>An online game, which a peer enters only by joining its channel. For now it is the place where the players gather.</summary>
public static class OnlineScene
{
    public static IEnumerable<Node> Build(Engine engine)
    {
        var (game, hud) = (Manager(), OnlineHud.Build());
        game.Get<GameManager>().serverPingText = hud.Descendant("serverPingText").Get<Label>();
        return [game, WaitingRing.Build(), hud];
    }

    /// <summary>The object "Game" with its match manager. The menu has one too, to start games and hear of a failed join.</summary>
    public static Node Manager() =>
        new Node("Game").With(new GameManager
        {
            unableToJoin = Texts.UnableToJoin, gameTypeUnavailable = Texts.OnlineGameUnavailable, hostsGame = Texts.HostsGame,
        });
}
