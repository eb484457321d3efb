namespace Vorad.Game.Menu;

// The way to head soccer, which has a menu of its own and a button back here.
public sealed partial class MenuController
{
    /// <summary>Only the bare main screen leaves for head soccer.</summary>
    public void headSoccerOpen()
    {
        if (AnyPanelIsOpen || inSpecificMenuUI || IsOnboarding)
            return;
        ButtonClickPlay();
        Scene.Load(SceneNames.HeadSoccer);
    }

    /// <summary>The scene that the command line asked for follows the first menu of a run, once its start-up is done.</summary>
    private void LoadLaunchScene()
    {
        var launch = Engine.Single<LaunchScene>(_ => new());
        if (launch.IsDone || Settings.Scene is not { } name)
            return;
        launch.IsDone = true;
        if (Scene.IsRegistered(name))
            Scene.Load(name);
        else
            Log.Warning($"There is no scene '{name}' to start in.");
    }

    private sealed class LaunchScene
    {
        public bool IsDone;
    }
}
