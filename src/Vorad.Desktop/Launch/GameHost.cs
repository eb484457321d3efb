using System.Runtime.InteropServices;
using Vorad.Desktop.Devices;
using Vorad.Content;
using Vorad.Game.Shared;
using Vorad.WebApi;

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
        VoradGame.Prepare();
        log.Written += TellPlayer;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
        try
        {
            var path = options.DataFolder ?? DataFolder.Usual("Vorad");
            using var folder = new DataFolder(path, log);
            // The web API starts while the window opens and the first scene loads.
            var serving = Task.Run(() => OwnWebApi.ServeUnlessGiven(options.Settings, path, log));
            try
            {
                return Play(folder, serving);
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

    /// <summary>Opening the window takes about as long as making the engine and loading, so the two run side by side.</summary>
    private GameWindow OpenWindowWhile(Action load, GraphicsDetail? detail)
    {
        var loading = Task.Run(load);
        try
        {
            var window = GameWindow.Open(detail: detail);
            log.Info(Milestones.WindowOpen);
            return window;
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

    private void LoadFirstScene(Engine engine)
    {
        VoradGame.Install(engine, options.Settings);
        engine.Scene.LoadNow(VoradGame.FirstScene);

        // Loads the fonts and sets the texts ahead of the first frame.
        engine.Ui.Draw([]);
    }

    private int Play(DataFolder folder, Task<(GameSettings Settings, WebApiHost? Host)> serving)
    {
        Engine? engine = null;
        try
        {
            using var window = OpenWindowWhile(() => LoadFirstScene(engine = NewEngine(folder)), options.Graphics);
            log.Info($"Drawn by {window.Renderer}, in {window.Detail.ToString().ToLowerInvariant()} detail");
            TakeApiAddressBeforeNextLoad(engine!, serving);
            Loop(engine!, folder, window);
            return 0;
        }
        catch (Exception crash) when (crash is not WindowException)
        {
            log.Error(crash);
            return Failure;
        }
        finally
        {
            // The engine closes before the folder does, so that what it writes last is saved.
            engine?.Dispose();
        }
    }

    /// <summary>
    /// The menu does not speak to head soccer's web API, so neither its load nor its frames wait for the API's address: the engine
    /// takes it as the next scene loads.
    /// </summary>
    private static void TakeApiAddressBeforeNextLoad(Engine engine, Task<(GameSettings Settings, WebApiHost? Host)> serving)
    {
        void Take(string _)
        {
            engine.Scene.Loading -= Take;
            engine.Provide(serving.GetAwaiter().GetResult().Settings);
        }
        engine.Scene.Loading += Take;
    }

    private void Loop(Engine engine, DataFolder folder, GameWindow window)
    {
        var awake = new ScreenKeptAwake();
        while (!window.ShouldClose && !engine.Device.WantsToQuit && !isAskedToStop)
        {
            window.Poll(engine);
            if (engine.Device.StaysAwake)
                awake.Hold(engine.Clock.RealNow);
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
