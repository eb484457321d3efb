using Vorad.Game.Online.Match;

namespace Vorad.Game.Online.Lobby;

/// <summary>The prompt for a game's password. A row of a game with a password opens it; it joins with what is typed.</summary>
public sealed class UIPasswordWindow : Component
{
    public Node? panel, button;
    public TextField? input;

    /// <summary>The field takes the keys once its window has faded in: a field that can't be seen loses them at once.</summary>
    private bool focusWhenShown;

    public static void Show(Engine engine, int id, string mapName)
    {
        var lobby = engine.Lobby;
        if (lobby.passwordWindow is not { } prompt)
            return;
        lobby.passwordChannel = (id, mapName);
        lobby.Windows.Show(prompt.panel);
        prompt.focusWhenShown = true;
    }

    public void Click() => Join(input?.Value ?? "");

    public void OnSubmit(string typed) => Join(typed);

    protected override void OnCreate()
    {
        Engine.Lobby.passwordWindow = this;
        input?.Submitted += OnSubmit;
        button?.OnClick(Click);
    }

    protected override void OnFrame()
    {
        if (!focusWhenShown || input is not { } field)
            return;
        if (Engine.Lobby.Windows.current != panel)
            focusWhenShown = false;
        else if (UiSystem.IsAlive(field.Node))
        {
            focusWhenShown = false;
            field.Focus();
        }
    }

    protected override void OnDestroy()
    {
        if (Engine.Lobby.passwordWindow == this)
            Engine.Lobby.passwordWindow = null;
    }

    /// <summary>The server checks the password: it is sent as typed, also when empty.</summary>
    private void Join(string password)
    {
        var (id, map) = Engine.Lobby.passwordChannel;
        Engine.Online.gameType = GameManager.GameType.Multiplayer;
        Engine.Network.JoinChannel(id, map, password);
    }
}
