namespace Vorad.Game.Online.Lobby;

/// <summary>The play button of the lobby's windows. In the new-game window a press starts the created game, through the lobby's driver.</summary>
public sealed class UIPlayButton(MarnUIManager_ hm) : Component
{
    public enum Type { None, Single, Multi }

    public const string NewGameWindow = "Window - New Game";

    public Type type = Type.Single;

    /// <summary>It needs a connection to start a game with others.</summary>
    public bool startOnClick;

    /// <summary>It needs a network that the profile allows.</summary>
    public bool requireWifi;

    public string thisMarnUiKey = "";

    public bool forwardKey;

    private bool mForceDisable;

    /// <summary>Its own type; no other choice is ever made.</summary>
    public Type chosenType => type;

    public void marnUIMenuForward() => forwardKey = true;

    public void onClickSimulate() => OnClick();

    public void OnClick()
    {
        if (Node.Parent?.Name == NewGameWindow)
            hm.marnuiDisable_543();
    }

    protected override void OnCreate()
    {
        Node.OnClick(OnClick);
    }

    protected override void OnEnable() => mForceDisable = requireWifi && !Engine.Profile.allowedToAccessInternet;

    protected override void OnFrame()
    {
        LobbyControls.SetEnabled(Node, !mForceDisable && (!startOnClick || Engine.Network.IsConnected || chosenType < Type.Multi));
        if (forwardKey)
        {
            if (thisMarnUiKey == "buttonGoinStartGameFull")
                OnClick();
            forwardKey = false;
        }
    }
}
