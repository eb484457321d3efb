using Vorad.Content.Fighters;
using Vorad.Content.Screens.Online;
using Vorad.Game.Ads;
using Vorad.Game.Online.Match;

namespace Vorad.Content.Scenes;

/// <summary>
/// An online game, which a peer enters only by joining its channel: the sumo ring, its screen, and the object "Game" whose match
/// manager runs it. Each peer's fighter is made from a template that every peer knows by name.
/// </summary>
public static class OnlineScene
{
    public static IEnumerable<Node> Build(Engine engine)
    {
        var (game, arena, hud) = (Manager(), SumoArena.Build(), OnlineHud.Build(out var parts));
        var manager = game.Get<GameManager>();
        manager._321Mode = true;
        var (ads, flights) = (new AdManager_Video(), new AwardFlights { Stage = hud });
        var scene = new Node("_Scene").With(ads, flights);
        OnlineHud.Bind(manager, hud, parts, arena, flights, ads);
        OnlineFighters.Register(engine);
        return [scene, game, arena, hud];
    }

    /// <summary>The object "Game" with its match manager. The menu has one too, to start games and hear of a failed join.</summary>
    public static Node Manager() =>
        new Node("Game").With(new GameManager(new OnlineWords(Texts.UnableToJoin, Texts.LobbyJoinFailed, Texts.OnlineGameUnavailable,
            Texts.HostsGame, Texts.OnlineRoomLine)), new ExampleCreate());
}
