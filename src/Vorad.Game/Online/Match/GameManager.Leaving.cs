namespace Vorad.Game.Online.Match;

// Every way out of an online game, which the way to the menu takes: the exit button, the host's end, a lost connection, a forfeit.
public sealed partial class GameManager
{
    /// <summary>Leaves the game, running or not, and fades back to the menu.</summary>
    public void endGameMarn() => way.Leave();

    public void Forfeit()
    {
        if (Network.IsInChannel)
            way.Leave();
    }

    /// <summary>Host: ends the game for everybody. No one joins it any more.</summary>
    public void EndGame()
    {
        if (!Network.IsHost)
            return;
        Send(nameof(OnEndGame), CallTarget.Others);
        Network.CloseChannel();
        way.Leave();
    }

    [Remote(Sender.Host)]
    public void OnEndGame() => way.Leave();

    /// <summary>The fade to the menu, then the menu.</summary>
    internal Routine LoadMenuMarn_() => way.FadeToMenu();

    internal void LoadMenu() => way.LoadMenu();
}
