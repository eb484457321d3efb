namespace Vorad.Game.Online.Match;

// The start of a match, which the start sequence plays: the host's creation orders, the ready handshake, the names over the
// fighters, and the 3-2-1-GO that every peer counts down for itself.
public sealed partial class GameManager
{
    /// <summary>The fighters' orders have gone out: from then on a seat names the same player to the end.</summary>
    public bool SeatsAreFixed => Starting.SeatsAreFixed;

    private ExampleCreate? Creator => Node.Find<ExampleCreate>();

    [Remote(Sender.Host)]
    public void createBlueSumoPlayer() => Creator?.create_Sumo_Player_Blue();

    [Remote(Sender.Host)]
    public void createRedSumoPlayer() => Creator?.create_Sumo_Player_Red();

    [Remote(Sender.Host)]
    public void createGreenSumoPlayer() => Creator?.create_Sumo_Player_Green();

    [Remote(Sender.Host)]
    public void createYellowSumoPlayer() => Creator?.create_Sumo_Player_Yellow();

    /// <summary>The seats are fixed: every peer shows them, sends its name to the host, and then says it is ready.</summary>
    [Remote(Sender.Host)]
    public void _StartGame321FuncAll() => Starting.SeatsFixed();

    [Remote(Sender.AnyMember)]
    public void collectConnectedPlayerDataHost(string connectedPlayerName) => Starting.TakeName(connectedPlayerName);

    /// <summary>Host: the sender's seat is ready. The id that it carries is the sender's own by the rule; the server's word is taken.</summary>
    [Remote(Sender.AnyMember)]
    public void collectStateReadyDataToHost(int incomingClientId) => Starting.TakeReady();

    [Remote(Sender.Host)]
    public void _StartGameMultiFullGOAll() => Starting.CountDown();

    /// <summary>After an accepted rematch: the end screen goes, the scores start again, and the count-down runs once more.</summary>
    [Remote(Sender.AnyMember)]
    public void _StartGameMultiFullGOAllRestart()
    {
        if (!sumoGameOver || rematch?.TakeRestart() != true)
            return;
        sumoGameOver = false;
        Start(Starting.CountDownAgain());
    }

    /// <summary>The host is alone before GO: no one counts down any more.</summary>
    [Remote(Sender.Host)]
    public void _StartGameMultiFullGOAll_Stop() => Starting.Stop();

    /// <summary>Each seat's name over its fighter and on the list of names; a client keeps them in its seat table too.</summary>
    [Remote(Sender.Host)]
    public void createHudTexts(string name_1, string name_2, string name_3, string name_4) =>
        Starting.ShowNames(name_1, name_2, name_3, name_4);
}
