using System.Runtime.InteropServices;
using Vorad.Content;
using Vorad.Game.Shared;

namespace Vorad.Desktop.Launch;

/// <summary>Plays the game in a window, from the first scene until it is closed.</summary>
internal sealed class GameHost(LaunchOptions options)
{
    private const int Failure = 1;

    private readonly Log log = new();
    private volatile bool isAskedToStop;

    /// <summary>Returns the exit code.</summary>
    public int Run()
    {
        log.Written += TellPlayer;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
        try
        {
            var path = options.DataFolder ?? DataFolder.Usual("Vorad");
            using var folder = new DataFolder(path, log);
            // The web API starts while the window opens and the first scene loads, which waits for its address.
            var serving = Task.Run(() => OwnWebApi.ServeUnlessGiven(options.Settings, path, log));
            try
            {
                // The engine closes before the folder does, so that what it writes last is saved.
                using var engine = NewEngine(folder);
                return Play(engine, folder, () => serving.GetAwaiter().GetResult().Settings);
            }
            finally
            {
                Task.WhenAny(serving, Task.Delay(TimeSpan.FromSeconds(10))).Wait();
                if (serving.IsCompletedSuccessfully && serving.Result.Host is { } web)
                    web.DisposeAsync().AsTask().GetAwaiter().GetResult();
            }
        }
        catch (Exception refusal) when (refusal is DataFolderInUseException or WindowException)
        {
            Console.Error.WriteLine(refusal.Message);
            return Failure;
        }
    }

    private static void TellPlayer(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }

    /// <summary>Opening the window takes about as long as loading, so the two run side by side.</summary>
    private static GameWindow OpenWindowWhile(Action load, GraphicsDetail? detail)
    {
        var loading = Task.Run(load);
        try
        {
            return GameWindow.Open(detail: detail);
        }
        finally
        {
            loading.GetAwaiter().GetResult();
        }
    }

    private Engine NewEngine(DataFolder folder)
    {
        var seed = options.Seed ?? Random.Shared.Next();
        log.Info($"Vorad {typeof(GameHost).Assembly.GetName().Version?.ToString(3)} on {RuntimeInformation.OSDescription}, seed {seed}");

        var device = new Device { SystemLanguage = options.Language ?? SystemLanguage.Ask(), Browser = page => WebBrowser.Open(page, log) };
        // The desktop game searches the real local network unless told otherwise; a bare engine keeps its searches on this machine.
        var engine = new Engine(seed, folder.Store, device, log, new SocketNetwork(options.Network));
        engine.Input.IsDeveloper = options.IsDeveloper;
        engine.Scene.Loaded += () => folder.Save();
        engine.Scene.Loaded += () => log.Info(Milestones.Loaded(engine.Scene.Name));
        engine.Ui.Clicked += button => log.Info(Milestones.Clicked(button.Node.Name));
        return engine;
    }

    private static void LoadFirstScene(Engine engine, Func<GameSettings> settings)
    {
        VoradGame.Install(engine, settings());
        engine.Scene.LoadNow(VoradGame.FirstScene);

        // Loads the fonts and sets the texts ahead of the first frame.
        engine.Ui.Draw([]);
    }

    private int Play(Engine engine, DataFolder folder, Func<GameSettings> settings)
    {
        try
        {
            using var window = OpenWindowWhile(() => LoadFirstScene(engine, settings), options.Graphics);
            log.Info($"Drawn by {window.Renderer}, in {window.Detail.ToString().ToLowerInvariant()} detail");
            Loop(engine, folder, window);
            return 0;
        }
        catch (Exception crash) when (crash is not WindowException)
        {
            log.Error(crash);
            return Failure;
        }
    }

    private void Loop(Engine engine, DataFolder folder, GameWindow window)
    {
        while (!window.ShouldClose && !engine.Device.WantsToQuit && !isAskedToStop)
        {
            window.Poll(engine);
            if (!window.IsMinimised)
                engine.Frame(window.FrameSeconds);
            folder.SaveIfDue(engine.Clock.RealNow);
            window.Draw(engine);
            if (engine.Clock.FrameCount == 1 && !window.IsMinimised)
            {
                log.Info(Milestones.FirstFrame);
                Rehearsal.Start(log);
            }
            window.PlayAudio(engine);
        }
    }

    /// <summary>The first signal ends the game in good order; a second one ends it at once.</summary>
    private void Stop(PosixSignalContext signal)
    {
        signal.Cancel = !isAskedToStop;
        isAskedToStop = true;
    }
}
