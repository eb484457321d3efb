namespace Vorad.Game.Online.Lobby;

/// <summary>The menu's side of the online road: it starts a created game, and walks the windows back after an online game.</summary>
public sealed class MarnUIManager_ : Component
{
    public const string NodeName = "MarnUIManager_";

    private const float PressGap = 0.5f;

    /// <summary>The new-game window's play button, and the backs of the new-game, create and game-type windows.</summary>
    public Node? Button_Forward_6, Button_Back_1, Button_Back_4, Button_Back_5;

    protected override void OnEnable() => Engine.Network.Disconnected += OnConnectionLost;

    protected override void OnDisable() => Engine.Network.Disconnected -= OnConnectionLost;

    protected override void OnStart()
    {
        if (!Engine.Network.IsConnected)
            Store[SetupKeys.isMultiplayer_] = 0;
    }

    protected override void OnFrame()
    {
        if (Store[LobbyKeys.marnReturnMenu51_] != 1)
            return;
        marnuiDisable_51();
        Store[SetupKeys.isMultiplayer_] = 0;
        Store[LobbyKeys.marnReturnMenu51_] = 0;
    }

    public void marnuiDisable_51() => Start(marnuiDisable_51Num());

    /// <summary>The new-game window's play button: the online match manager creates the channel and loads its scene.</summary>
    public void marnuiDisable_543() => Engine.Online.Manager?.StartMultiGame();

    public Routine marnuiDisable_543Num()
    {
        Press(Button_Back_5);
        yield return Wait.Seconds(PressGap);
        Press(Button_Back_4);
        yield return Wait.Seconds(PressGap);
        Store[LobbyKeys.mpBackFromInGame_] = 1;
        Engine.Online.Manager?.StartMultiGame();
    }

    private Routine marnuiDisable_51Num()
    {
        Store[SetupKeys.isMultiplayer_] = 0;
        Press(Button_Back_5);
        yield return Wait.Seconds(PressGap);
        Press(Button_Back_1);
    }

    /// <summary>Clicks it as a tap would, so every handler on it runs.</summary>
    public static void Press(Node? control) => control?.Find<Button>()?.Click();

    /// <summary>Without a connection the road is over, whichever window is open.</summary>
    private void OnConnectionLost() => Store[SetupKeys.isMultiplayer_] = 0;
}
