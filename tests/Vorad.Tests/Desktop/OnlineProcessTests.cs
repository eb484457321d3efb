using Vorad.Desktop.Launch;

namespace Vorad.Tests.Desktop;

/// <summary>Two real games on the loopback and the real server: one hosts from the menu, the other joins and chats.</summary>
[Collection(Alone.Name)]
public sealed class OnlineProcessTests
{
    private const string Line = "hello from the guest";

    [OnVirtualScreen]
    public void A_game_hosted_from_the_menu_is_found_joined_and_hears_its_guests_chat()
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder["server"]);
        // The rehearsals meet on a server of their own, so that their games stand where the real ones do and take no place there.
        using var rehearsals = new ServerProcess(folder["rehearsals"]);
        using var hostScreen = new VirtualScreen();
        using var guestScreen = new VirtualScreen();
        using var host = Start(folder, "host", server, rehearsals, hostScreen, out var hostRehearsal);
        using var guest = Start(folder, "guest", server, rehearsals, guestScreen, out var guestRehearsal);

        foreach (var button in new[] { "onlineStartButton", "createButton", "createConfirm" })
            Click(hostRehearsal, host, hostScreen, button);
        host.WaitForLog(Milestones.Loaded("Vorad_Multiplayer"));

        Click(guestRehearsal, guest, guestScreen, "onlineStartButton");
        guest.WaitForLog(Milestones.Clicked("onlineStartButton"));
        ClickWhenListed(guestRehearsal, hostRehearsal, guest, guestScreen);
        guest.WaitForLog(Milestones.Loaded("Vorad_Multiplayer"));

        hostRehearsal.Wait(1);
        Click(guestRehearsal, guest, guestScreen, "ChatInput");
        guestScreen.Type(Line);
        guestScreen.Press(Key.Enter);
        Assert.True(host.LogsWithin(Line, TimeSpan.FromSeconds(20)), $"The host never showed the line. The guest's log:\n{guest.Log}");
        Assert.DoesNotContain($" {LogLevel.Error}: ", host.Log + guest.Log);
    }

    private static GameProcess Start(ScratchFolder folder, string name, ServerProcess server, ServerProcess rehearsals, VirtualScreen screen,
        out Driver rehearsal)
    {
        rehearsal = new Driver(new DriverOptions
        {
            StartDate = DateTime.Now,
            Settings = new GameSettings { ServerAddress = rehearsals.Game.ToString() },
            Network = new NetSettings { LanSearch = rehearsals.Lan },
        });
        rehearsal.AsReturningPlayer();
        Directory.CreateDirectory(folder[name]);
        File.WriteAllBytes(Path.Combine(folder[name], SaveFile.Name), SaveFormat.Write(rehearsal.Store.Values));
        var game = new GameProcess(ExecutableTests.Executable, folder[name], screen.Display,
            "--seed", "0", "--language", "en", "--server", server.Game.ToString(), "--lan", server.Lan.ToString());
        game.WaitForLog(Milestones.FirstFrame);
        return game;
    }

    /// <summary>The rehearsal finds its host's row, in the place where the real game finds the real host's.</summary>
    private static void ClickWhenListed(Driver rehearsal, Driver hostRehearsal, GameProcess game, VirtualScreen screen)
    {
        for (var tries = 0; tries < 20 && !rehearsal.Wait(0.5).CanTap("Game"); tries++)
        {
            // The rehearsal's host stays on its server only while it plays.
            hostRehearsal.Wait(0.5);
            Thread.Sleep(500);
            if (rehearsal.CanTap("refreshButton"))
                rehearsal.Tap("refreshButton");
        }
        Click(rehearsal, game, screen, "Game");
    }

    private static void Click(Driver rehearsal, GameProcess game, VirtualScreen screen, string target) =>
        RealWindowTests.Click(rehearsal, game, screen, target);
}
