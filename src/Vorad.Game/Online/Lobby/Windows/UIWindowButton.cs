using Vorad.Game.Menu;

namespace Vorad.Game.Online.Lobby;

/// <summary>
/// A button that shows, hides or goes back through the lobby's windows. The menu presses it by its key, and three windows'
/// buttons do more: the direct-connect entry, the create window's buttons, and the info window's. The builder hands the last two
/// the menu, and the create window's its two fields.
/// </summary>
public sealed class UIWindowButton(MenuController? menu = null, UIWindowButton.CreateFields? create = null) : Component
{
    /// <summary>The create window's fields of the game's name and password, which its buttons read when pressed.</summary>
    public sealed record CreateFields(TextField Name, TextField Password);

    public enum Action { Show, Hide, GoBack }

    public const string DirectEntry = "6. Direct";
    public const string CreateWindow = "Window - Create";
    public const string InfoWindow = "Window - Info";

    /// <summary>What the password field reads when it holds none; an empty one holds none too.</summary>
    public const string NoPassword = "None";

    private static readonly string[] ForwardKeys =
        ["buttonGoinMainMenuPlayButton", "buttonGoinLanTypeSelect", "buttonGoinCreateGameStep1", "buttonGoinCreateGameStep2"];

    private static readonly string[] BackKeys =
    [
        "buttonBackinServerList", "buttonBackinDirectConnect", "buttonBackinLanTypeSelect",
        "buttonBackinCreateGameStep1", "buttonBackinCreateGameStep2",
    ];

    /// <summary>The window that a Show button shows.</summary>
    public Node? window;

    public Action action = Action.Hide;

    /// <summary>A Show button closes the whole stack first.</summary>
    public bool eraseHistory;

    /// <summary>The name by which the menu presses it; empty for one that it never presses.</summary>
    public string thisMarnUiKey = "";

    /// <summary>One-frame requests to press it forward or back.</summary>
    public bool forwardKey, backwardKey;

    private WindowStack Windows => Engine.Lobby.Windows;

    /// <summary>Runs the click of the window button on the node, if it has one.</summary>
    public static void Press(Node? control) => control?.Find<UIWindowButton>()?.onClickSimulate();

    public void marnUIMenuForward() => forwardKey = true;

    public void marnUIMenuBackWard() => backwardKey = true;

    public void onClickSimulate()
    {
        switch (action)
        {
            case Action.GoBack:
                Windows.GoBack();
                break;
            case Action.Hide:
                Windows.Close();
                break;
            case Action.Show when window is not null:
                if (eraseHistory)
                    Windows.Close();
                Windows.Show(window);
                break;
        }
        if (Node.Name == DirectEntry)
            OpenDirectConnect();
        if (Node.Parent?.Name == CreateWindow)
            KeepCreatedGame();
        if (Node.Parent?.Name == InfoWindow)
            menu?.closeMultiUI();
    }

    protected override void OnCreate()
    {
        if (Node.Find<Button>() is { } button)
            button.Clicked += onClickSimulate;
    }

    protected override void OnStart()
    {
        if (Node.FindAbove<UIWindow>()?.Node is { } panel)
            Windows.Add(panel);
    }

    protected override void OnFrame()
    {
        if (forwardKey)
        {
            if (ForwardKeys.Contains(thisMarnUiKey))
                onClickSimulate();
            forwardKey = false;
        }
        else if (backwardKey)
        {
            if (BackKeys.Contains(thisMarnUiKey))
                onClickSimulate();
            backwardKey = false;
        }
    }

    private void OpenDirectConnect()
    {
        Store[LobbyKeys.channelListUpdateAllowed] = 0;
        Store[SetupKeys.isMultiplayer_] = 1;
        Log.Info("Direct connect baglandi ve aktif.");
        Store[LobbyKeys.channelListUpdateAllowedDirect] = 1;
    }

    /// <summary>The password stays in memory: the save never holds it.</summary>
    private void KeepCreatedGame()
    {
        Store[LobbyKeys.currentCreatingGameName] = create?.Name.Value ?? "";
        var password = create?.Password.Value ?? "";
        Engine.Online.serverRoomPassword = password == NoPassword ? "" : password;
        menu?.startMultiplayer_LastStage();
    }
}
