/*
 * Builds the nodes of a local match from what the store says. Build reads the launch and takes one
 * of two paths: a minigame if its type has an arena, otherwise a brawl with map, fighters and
 * following camera. Both start from NewMatch and pass that one GameController around; the builders
 * fill its fields and later ones read them, so the order of the calls matters. Both end with a
 * node named "_Scene" that carries the logic, which Rehearsal finds by that name.
 */
using Vorad.Content.Fighters;
using Vorad.Content.Maps;
using Vorad.Content.Minigames;
using Vorad.Content.Models;
using Vorad.Content.Screens.Competitions;
using Vorad.Content.Screens.Match;
using Vorad.Content.Sounds;
using Vorad.Game.Ads;
using Vorad.Game.Customization;
using Vorad.Game.Match;
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Content.Scenes;

/// <summary>The scene of a local match: the stored map, the four fighters, the camera and the HUD.</summary>
public static class GameScene
{
    public static IEnumerable<Node> Build(Engine engine)
    {
        // The game can be started in this scene, before any menu has filled the store.
        if (engine.Store[StoredDefaults.firstOpenforDailyRew] == 0)
            FillEmptyStore(engine);

        // Read after the defaults are in, or a start without a menu would launch from an empty
        // store.
        var launch = MatchLaunch.Read(engine.Store);
        if (MinigameArenas.Of(launch.Type) is { } arena)
            return Minigame(engine, launch, arena);

        var match = NewMatch(launch);
        var level = new Level { gameController = match };
        // With testMode2 on, the Containers map is played whatever id the store holds.
        var map = match.testMode2 ? BrawlMaps.Containers : engine.Store[SetupKeys.currentGameId];
        // Comes before the lines below because they take players out of the match: two for
        // SumoObjects, and two more for the camera to follow.
        var combatants = Combatants.Build(engine, match, map);
        (match.SumoObjects[12], match.SumoObjects[15]) = (match.BluePlayer_1, match.RedPlayer_1);
        // A lone player still faces an opponent, so at least two marks are laid: a count of 0 or 1
        // gives 2, and 3 gives 3.
        match.startIndicators = [.. Seat.All.Take(Math.Max(2, engine.Store[SetupKeys.playerCount]))
            .Select(seat => Effects.StartMark(seat).At(Arena.SpawnOf(seat, map)))];
        match.MainCam = FollowingCamera(match);
        var hud = MatchHud.Build(match, match.MainCam.Get<Camera>(), level);

        // The level starts first, as a paid rematch awards XP when the match starts.
        var controller = new Node("_Scene").With(level, match, new SoundSource(), new AwardFlights { Stage = hud });
        controller.With(new inGameCustomization(Jerseys.Of), new inGameCustomizationHats_4());
        if (engine.Store.SeriesLength > 0)
        {
            // Set here only for a series; a single match gets neither this handler nor a podium.
            match.CSH = controller.Attach(new ChampionshipInGameHandler(match));
            Podium.AddTo(match, engine.Store);
        }
        controller.With(new AdManager_Video(), VideoOffers(hud));
        // Map runs while this list is made, so the match already knows its map, balls and ropes
        // when the caller receives the nodes.
        return [controller, Map(match, map), .. combatants, match.MainCam, hud];
    }

    /// <summary>A minigame: only its own arena, the shared HUD around its seats' controls, and the referee that ends it.</summary>
    private static IEnumerable<Node> Minigame(Engine engine, MatchLaunch launch, Func<MinigameBuild, MinigameStage> arena)
    {
        var match = NewMatch(launch);
        var level = new Level { gameController = match };
        // Replaces the 90 that NewMatch has set, before the arena is built with this match.
        match.gameTime = launch.Type.ClockCounts;
        var pads = MinigamePads.Build(match, launch);
        // The pads come first, as the arena is built with them. The stage then supplies the rules
        // and the camera, which are put into the match before the HUD is built round it.
        var stage = arena(new MinigameBuild(engine, match, launch, pads));
        (match.Minigame, match.MainCam) = (stage.Rules, stage.Camera);
        var hud = MatchHud.BuildMinigame(match, level, pads.Root, stage.Hud);

        var controller = new Node("_Scene").With(level, match, new SoundSource(), new AwardFlights { Stage = hud });
        controller.With(new inGameCustomization(Jerseys.Of), new inGameCustomizationHats_4());
        controller.With(new AdManager_Video(), VideoOffers(hud), new MinigameReferee(match, stage.Rules));
        return [controller, .. stage.Nodes, stage.Camera, hud, .. MinigameHats.Build(launch, match.endgamePanel)];
    }

    /// <summary>
    /// Wires the HUD's two video questions to the rewarded ads. It looks nodes up by name, so the
    /// HUDs of both the brawl and the minigames have to contain "_3xButton" and the two question
    /// buttons.
    /// </summary>
    private static AdManager_RewardedVideo VideoOffers(Node hud)
    {
        var videos = new AdManager_RewardedVideo { _3xButton = hud.Descendant("_3xButton") };
        Bind(MatchQuestions.WatchForRematch, videos.ShowRewardedAdRematch);
        Bind(MatchQuestions.WatchForTripleGold, videos.ShowRewardedAd);
        return videos;

        // The ad's id is read at the click, not when the button is bound.
        void Bind(string name, Action<string> show) => hud.Descendant(name).Get<Button>().Clicked += () => show(AdManager.RewardedVideo_ad);
    }

    /// <summary>Gives a fresh install's value to every key that has none.</summary>
    private static void FillEmptyStore(Engine engine)
    {
        new StoredDefaults(engine.Store, engine.Log) { ProfileName = engine.Profile.playerName }.ApplyKeepingWhatIsThere();
    }

    /// <summary>
    /// The state that brawls and minigames have in common, made anew for each match. The curves
    /// overshoot on purpose-built points: easeCurveIn passes its goal, to 1.02 at 0.62, before it
    /// settles at 1, and easeCurveOut first dips to -0.04.
    /// </summary>
    private static GameController NewMatch(MatchLaunch launch) => new()
    {
        Launch = launch,
        _321Mode = true,
        isThisGameContainsTimeEnd = true,
        gameTime = 90,
        gameTrickOpen = true,
        easeCurveIn = new Curve((0, 0), (0.3f, 0.8f), (0.62f, 1.02f), (1, 1)),
        easeCurveOut = new Curve((0, 0), (0.25f, -0.04f), (1, 1)),

        SwordParticles = [.. Seat.All.Select(Effects.Sparks)],
        hitSmashParticlesBlue = Effects.Smashes(isBlueSide: true),
        hitSmashParticlesRed = Effects.Smashes(isBlueSide: false),

        clickSound = UiSounds.Click,
        gameClickSound = UiSounds.Tap,
        bigWinGoldSound = UiSounds.GoldWon,
        bigWinGoldSound2 = UiSounds.GoldTripled,
        levelBonusSound = UiSounds.XpGained,
        levelUpSound = UiSounds.LevelUp,
        startTimerCd = FightSounds.CountDown,
        gameStartSound = FightSounds.Go,
        endGameSound = FightSounds.MatchEnd,
        endGameSoundBasketball = FightSounds.FinalBuzzer,
        playJumpUp = FightSounds.JumpUp,
        playJumpDown = FightSounds.Landing,
        playPunch = FightSounds.Punch,
        playSwoosh = FightSounds.Swoosh,
        playSwords = FightSounds.Clashes,
        ballHitSound = FightSounds.BallKick,
        ballHitCollideSound = FightSounds.BallBounce,
        throwSound = WeaponSounds.Throw,
        BoxBlueAttacking = Voices.BlueAttacks,
        BoxRedAttacking = Voices.RedAttacks,
        BoxBlueHurt = Voices.BlueHurts,
        BoxRedHurt = Voices.RedHurts,
    };

    /// <summary>
    /// Follows the second player of each side, so the fighters must be in the match by now.
    /// Minigames bring their own camera.
    /// </summary>
    private static Node FollowingCamera(GameController match) =>
        new Node("Main Camera").At(cameraHandler.Home).Turned(cameraHandler.Pitch, cameraHandler.Yaw, 0).With(
            new Camera { FieldOfView = cameraHandler.WideField },
            new cameraHandler { GC = match, Player_1 = match.BluePlayer_2, Player_2 = match.RedPlayer_2 });

    /// <summary>
    /// Builds the map and tells the match about it. Ids count from 1 and slots from 0, so map 4
    /// goes into Maps_[3].
    /// </summary>
    private static Node Map(GameController match, int id)
    {
        // An unknown id gives an empty "Maps" node and leaves the match's map fields as they were.
        if (!BrawlMaps.Exists(id))
            return new Node("Maps");
        var map = match.Maps_[id - 1] = MapCatalog.Build(id);
        // Balls and ropes are found by node name, so renaming them in a map would silently leave
        // these lists empty.
        match.map7Balls = [.. map.Tree().Where(node => node.Name == "map7Ball")];
        match.map4CraneRope = [.. map.Tree().Where(node => node.Name == "map4CraneRope")];
        if (match.map4CraneRope.Length > 0)
            map.With(new CraneDriver(match));
        return new Node("Maps", map);
    }

    /// <summary>
    /// Starts the match's rope routine when the scene starts rather than while it is being built.
    /// Map adds it where there is at least one rope.
    /// </summary>
    private sealed class CraneDriver(GameController match) : Component
    {
        protected override void OnStart() => match.Start(match.map4RopeNum());
    }
}
