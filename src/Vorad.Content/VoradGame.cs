using Vorad.Content.Scenes;
using Vorad.Content.Screens.Menu;
using Vorad.Content.Screens.Rewards;
using Vorad.Game.Ads;
using Vorad.Game.Online.Match;

namespace Vorad.Content;

/// <summary>Makes an engine into this game: its texts, its services and its scenes.</summary>
public static class VoradGame
{
    public const string FirstScene = SceneNames.Menu;

    /// <summary>Starts to make, on other threads, what the first scene shows; the first scene's build waits for what is not ready.</summary>
    public static void Prepare() => MenuFigures.Prepare();

    /// <summary>Prepares the engine. The host then loads <see cref="FirstScene"/>.</summary>
    public static void Install(Engine engine, GameSettings settings)
    {
        engine.Provide(settings);
        engine.Provide<IVideoAds>(new LocalVideoAds(engine, VideoCard.Build));
        Languages.Install(engine.Localization);
        engine.Localization.Suggest(engine.Device.SystemLanguage.ToString());

        // No online match outlives the game that played it.
        engine.Store[SetupKeys.isMultiplayer_] = 0;

        engine.Scene.Register(SceneNames.Menu, MenuScene.Build);
        engine.Scene.Register(SceneNames.Game, GameScene.Build);
        engine.Scene.Register(SceneNames.HeadSoccer, HeadSoccer.HeadSoccerScene.Build);
        engine.Scene.Register(GameManager.OnlineScene, OnlineScene.Build);
        engine.Network.ChannelScenes.Add(GameManager.OnlineScene);
        engine.Scene.Register(GameManager.RunScene, RunOnlineScene.Build);
        engine.Network.ChannelScenes.Add(GameManager.RunScene);
    }
}
