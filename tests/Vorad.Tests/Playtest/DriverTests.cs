using Vorad.Game.Match;
using Vorad.Game.Menu;
using Vorad.Game.Online.Lobby;
using System.Text.Json.Nodes;
using Vorad.Game.Menu.Rewards;

namespace Vorad.Tests.Playtest;

public sealed class DriverTests
{
    private readonly List<string> clicks = [];

    [Fact]
    public void SetsComeBeforeTheFirstSceneKeepTheirTypesAndHoldInTheSceneThatTakesItsPlace()
    {
        var seenAtStart = 0;
        var loaded = new List<string>();
        using var game = new Driver(new()
        {
            Prepare = engine =>
            {
                seenAtStart = engine.Store[new IntKey("a")];
                engine.Scene.Loaded += () => loaded.Add(engine.Scene.Name);
            },
        });

        game.Run("""
            set a 5   # a comment
            set b 5.0

            set "c d" "5 # \"x\""
            set gameType "Reflex"
            scene game
            """);

        // The menu never ran, so it wrote none of its defaults over what was set.
        Assert.Equal(["game"], loaded);
        Assert.Equal("Reflex", game.Store[SetupKeys.gameType]);
        Assert.Equal(GameTypes.Reflex, game.Get<GameController>().Type);
        Assert.Equal((5, 5f, "5 # \"x\""), (seenAtStart, game.Store[new FloatKey("b")], game.Store[new StringKey("c d")]));
    }

    [Fact]
    public void ADumpTellsWhatAPlayerSeesAndWhereTheNodesAre()
    {
        using var game = Screen();

        var dump = JsonNode.Parse(game.Run("set gold 3\ndump far hidden nobody").Single())!;

        Assert.Equal(("test", 3), ((string)dump["scene"]!, (int)dump["store"]!["gold"]!));
        Assert.Equal("""["Play now","Other","Dead","Covered","Row"]""", dump["texts"]!.ToJsonString());
        Assert.Equal("""["play","other","field","list","row"]""", dump["buttons"]!.ToJsonString());
        Assert.Equal("""{"active":true,"position":[1,2,13],"euler":[0,0,0]}""", dump["nodes"]!["far"]!.ToJsonString());
        Assert.False((bool)dump["nodes"]!["hidden"]!["active"]!);
        Assert.True(dump["nodes"]!.AsObject().TryGetPropertyValue("nobody", out var nobody) && nobody is null);
    }

    [Fact]
    public void PointersAndKeysReachTheRealControls()
    {
        using var game = Screen();

        game.Run("""
            tap "Play now"
            press play
            press other
            release other
            release play
            key 1
            tap field
            type "Al 1"
            key Enter
            scroll Row 2
            wait 1
            """);

        Assert.Equal(["play", "other", "play", "other"], clicks);
        Assert.Equal("Al 1", game.Get<TextField>().Value);
        Assert.True(game.Get<ScrollView>().Offset > 100);
    }

    [Theory]
    [InlineData("tap hidden", "is hidden")]
    [InlineData("tap far", "is hidden")]
    [InlineData("tap Dead", "is dead")]
    [InlineData("press covered", "is covered by \"ui/cover\"")]
    [InlineData("tap nobody", "neither a node's name nor a visible text")]
    [InlineData("release play", "is not pressed")]
    [InlineData("scroll play 1", "nothing that scrolls")]
    [InlineData("until Never 0.5", "No label read \"Never\"")]
    [InlineData("scene nowhere", "no scene")]
    [InlineData("key 77", "no key")]
    [InlineData("wait soon", "not a number")]
    [InlineData("wait", "wait SECONDS")]
    [InlineData("set gold plenty", "no int")]
    [InlineData("type \"open", "not closed")]
    [InlineData("shot a.png", "needs --window")]
    [InlineData("dance", "no such command")]
    public void AFailedCommandEndsTheRunWithItsLineNumber(string command, string reason)
    {
        using var game = Screen();

        var message = Assert.Throws<PlaytestException>(() => game.Run($"# first\nwait 0.1\n{command}\ntap play")).Message;

        Assert.StartsWith("line 3: ", message);
        Assert.Contains(reason, message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void TheMonkeyTapsOnlyWhatItCanAndCannotQuit()
    {
        using var game = Screen();
        game["play"].Get<Button>().Clicked += game.Engine.Device.Quit;
        var start = game.Date;

        var stats = JsonNode.Parse(game.Run("monkey 20\nstats").Single())!.AsObject();

        Assert.Equal(["other", "play", "row"], clicks.Distinct().Order());
        Assert.Equal((1200, 20), ((int)stats["frames"]!, (int)(game.Engine.Device.Now - start).TotalSeconds));
        Assert.Equal(
            ["frames", "frameMs", "frameP99Ms", "physicsMs", "drawMs", "drawCalls", "allocatedBytes", "workingSetMb"],
            stats.Select(entry => entry.Key));
        Assert.True(game.Tap("play").HasQuit);
    }

    /// <summary>Keys still held when a scripted minigame ended used to drive the next scene's fighters off its ring.</summary>
    [Fact]
    public void ScriptedPlayersLetGoOfTheirKeysWhenThePlayEnds()
    {
        using var game = new Driver();
        game.Run("""
            scene menu
            set playerCount 4
            set gameType "Run"
            scene game
            play 3
            wait 0.1
            """);

        Assert.All(Seat.All, seat => Assert.False(game.Engine.Input.IsHeld(seat.Keys.Left), $"{seat.Name} still holds its key."));
    }

    [Fact]
    public void WhatIsWrittenWhileTheGameClosesIsThereAfterARestart()
    {
        using var scratch = new ScratchFolder();
        using var game = new Driver(new() { DataFolder = scratch.Path });
        game.Engine.Closing += () => game.Store[new IntKey("last")] = 1;

        Assert.Equal(1, game.Restart().Store[new IntKey("last")]);
    }

    [Fact]
    public void TheSameSeedAndScriptGiveTheSameDump()
    {
        static string Play(int seed)
        {
            using var game = new Driver(new() { Seed = seed });
            game.Run("monkey 60\nscene game\nwait 5\nkeydown D\nwait 3\nmonkey 2");
            // The lobby's clocks of its channel list count the real time that a connection took, which no seed repeats.
            foreach (var clock in (string[])[LobbyKeys.channelListUpdateAllowedFloatTime.Name, LobbyKeys.channelListUpdateAllowedControlCycle.Name])
                game.Store.Delete(clock);
            return game.Dump(game.Engine.Scene.AllNodes().Select(node => node.Name));
        }

        var dump = Play(7);
        Assert.Equal(dump, Play(7));
        Assert.NotEqual(dump, Play(8));
    }

    [Theory]
    [InlineData("gallery")]
    [InlineData("menu")]
    public void AnIdleFrameAllocatesNothing(string scene)
    {
        using var scratch = new ScratchFolder();
        using var game = new Driver(new() { DataFolder = scratch.Path });

        // A count-down writes a new text every second, so the timed reward is ready.
        game.Store[RewardKeys.TimedRewardsTime] = $"{game.Date.AddDays(-1):O}";
        game.Scene(scene).Wait(10).Stats();

        Assert.Equal(0, game.Wait(2).Stats().AllocatedBytes);
    }

    private Driver Screen() => new Driver().Stage(
        new Node("parent", new Node("far").At(1, 2, 3)).At(0, 0, 10),
        new Node("ui",
            Control("play", "[FF0000]Play[-] now").At(-400, 200),
            Control("other", "Other", Key.D1).At(-400, 100),
            Control("hidden", "Hidden").Inactive(),
            Control("dead", "Dead", isAlive: false).At(-400, 0),
            Control("covered", "Covered").At(-400, -100),
            new Node("cover").With(new Panel(null, 300, 80)).At(-400, -100),
            new Node("field", Caption("")).With(new HitArea(200, 60), new TextField()).At(0, 200),
            new Node("list", new Node("rows", Control("row", "Row").At(0, 420)).Keep(out var rows))
                .With(new ScrollView(300, 400, rows) { ContentLength = 1000 }, new HitArea()).At(400, 0)).With(new UiRoot()));

    private Node Control(string name, string caption, Key? key = null, bool isAlive = true) =>
        new Node(name, Caption(caption)).With(new HitArea(200, 60) { Enabled = isAlive }, new Button(() => clicks.Add(name)) { Key = key });

    private static Node Caption(string text) => new Node("Label").With(new Label(text, new TextStyle(24), 200, 60));
}
