using Vorad.Content.Screens;
using Vorad.Game.Online.Match;

namespace Vorad.Tests.Game.Online.Match;

public class RematchTests
{
    [Fact]
    public void The_asked_player_sees_the_request_and_a_yes_tells_the_asker_by_name()
    {
        var (asker, asked) = EndedMatch();
        using var _ = asker;
        asker.Manager.RematchRequestMenuIn();
        asker.Wait(GameSeconds(asker, 4.5));
        Assert.Equal(($"{asker.Engine.Profile.playerName} {Said(asked, m => m.wantsRematch)}", "6."),
            (Line(asked, "MultiRematchRequest_GetPanel", "RematchRequestLabel"), Line(asked, "MultiRematchRequest_GetPanel", "RematchRequestCounter")));
        Assert.Equal(($"{Said(asker, m => m.answerWaitingFrom)} {asked.Engine.Profile.playerName}", "6"),
            (Line(asker, "MultiRematchRequestPanel_2", "RematchRequestLabel"), Line(asker, "MultiRematchRequestPanel_2", "RematchRequestCounter")));

        asked.Manager.localAcceptRematchRequest();
        asker.Wait(0.5);
        Assert.Equal(($"{asked.Engine.Profile.playerName} {Said(asker, m => m.acceptedRematch)}", Said(asker, m => m.startingNow)),
            (Line(asker, "MultiRematchRequestPanel_2", "RematchResultLabel"), Line(asker, "MultiRematchRequestPanel_2", "RematchRequestStatus")));
        Assert.False(asker["MultiRematchRequestPanel_2"].Child("RematchRequestCounter").IsActive, "The count stops where it stood.");
        Assert.False(asked["MultiRematchRequestPanelMain"].IsActive);

        asker.Wait(GameSeconds(asker, 3.5));
        Assert.False(asker["MultiRematchRequestPanelMain"].IsActive);
        Assert.False(asker["MultiRematchRequestPanel_2"].IsActive, "The panel goes out with its frame.");
    }

    [Fact]
    public void A_no_or_no_answer_closes_both_sides_and_the_asker_may_not_ask_again()
    {
        var (asker, asked) = EndedMatch();
        using var _ = asker;
        asker.Manager.RematchRequestMenuIn();
        asker.Wait(1);
        asked.Manager.localDeclineRematchRequest();
        asker.Wait(0.5);
        Assert.Equal(($"{asked.Engine.Profile.playerName} {Said(asker, m => m.declinedRematch)}", Said(asker, m => m.closingNow)),
            (Line(asker, "MultiRematchRequestPanel_2", "RematchResultLabel"), Line(asker, "MultiRematchRequestPanel_2", "RematchRequestStatus")));
        Assert.False(asked["rematchButtonEndGame"].Get<HitArea>().Enabled);
        asker.Wait(GameSeconds(asker, 3.5));

        asker.Manager.RematchRequestMenuIn();
        asker.Wait(0.5);
        Assert.False(asked["MultiRematchRequestPanelMain"].IsActive, "A second request went out.");

        asked.Manager.RematchRequestMenuIn();
        asker.Wait(GameSeconds(asker, 10.2));
        Assert.Equal($"{asker.Engine.Profile.playerName} {Said(asked, m => m.hasNotAnswered)}", Line(asked, "MultiRematchRequestPanel_2", "RematchResultLabel"));
        Assert.True(asked["RematchRequestBackButton"].IsActive);
        asker.Wait(0.5);
        Assert.False(asker["MultiRematchRequestPanelMain"].IsActive, "The asked side closes when its own time runs out.");
    }

    [Fact]
    public void An_answer_before_any_request_and_a_request_before_the_end_change_nothing()
    {
        var (asker, asked) = EndedMatch();
        using var _ = asker;
        asked.Manager.Send(nameof(GameManager.rematchRequest_Accepted), CallTarget.All, "x", "Accept");
        asked.Manager.Send(nameof(GameManager.rematchRequest_Declined), CallTarget.All, "x", "Decline");
        asker.Wait(0.5);
        Assert.False(asker["MultiRematchRequestPanel_2"].IsActive);

        asked.Manager.sumoGameOver = false;
        asker.Manager.RematchRequestMenuIn();
        asker.Wait(0.5);
        Assert.False(asked["MultiRematchRequestPanelMain"].IsActive);
    }

    /// <summary>Two peers whose match is over, each with a rematch screen of bare panels and lines.</summary>
    private static (Driver Asker, Driver Asked) EndedMatch()
    {
        var host = Gathering.WithServer().Creates(players: 2);
        var guest = host.Peer(2).Joins();
        foreach (var peer in new[] { host, guest })
        {
            RematchScreen(peer);
            peer.Manager.sumoGameOver = true;
        }
        host.Wait(0.1);
        return (host, guest);
    }

    private static void RematchScreen(Driver peer)
    {
        static Node Panel(string name, params string[] lines) => new Node(name, [.. lines.Select(line => Label.Line(line, "", 400))]).Inactive();
        var (asked, asking) = (Panel("MultiRematchRequest_GetPanel", "RematchRequestLabel", "RematchRequestCounter"),
            Panel("MultiRematchRequestPanel_2", "RematchRequestLabel", "RematchRequestCounter", "RematchResultLabel", "RematchRequestStatus"));
        var (back, button) = (Button.Plain("RematchRequestBackButton", "", null).Inactive(), Button.Plain("rematchButtonEndGame", "", null));
        var frame = new Node("MultiRematchRequestPanelMain", asked, asking, back).Inactive();
        peer.Engine.Scene.Add(new Node("Rematch", frame, button));

        var manager = peer.Manager;
        (manager.MultiRematchRequestPanelMain, manager.MultiRematchRequest_GetPanel, manager.MultiRematchRequestPanel_2) = (frame, asked, asking);
        (manager.RematchRequestBackButton, manager.RematchRequestButton) = (back, button);
    }

    /// <summary>Frames of this many seconds of game time, which runs faster in a channel.</summary>
    private static double GameSeconds(Driver peer, double seconds) => seconds / peer.Manager.timeScale;

    private static string Said(Driver peer, Func<GameManager, Phrase> phrase) => peer.Engine.Localization[phrase(peer.Manager)];

    private static string Line(Driver peer, string panel, string line) => peer[panel].Child(line).Get<Label>().ShownText;
}
