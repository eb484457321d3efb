using Raylib_cs;
using Vorad.Desktop.Devices;

namespace Vorad.Desktop;

/// <summary>The window, with the keyboard, the mouse and the speakers. A process has one, and uses it from one thread.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>A hair shorter than a 60 Hz screen's, so that such a screen sets the pace and no frame is skipped.</summary>
    private const double Beat = 1 / 60.2;

    private readonly bool isPaced;
    private readonly FrameRenderer renderer;
    private readonly Keyboard keyboard = new();
    private readonly Mouse mouse = new();
    private Speakers? speakers;
    private bool hasFocus = true;
    private double lastPoll = Raylib.GetTime();
    private double nextBeat;

    private GameWindow(bool isPaced, GraphicsDetail? detail) => (this.isPaced, renderer) = (isPaced, new FrameRenderer(detail));

    public bool ShouldClose { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Real seconds between the last two polls.</summary>
    public float FrameSeconds { get; private set; }

    /// <summary>The graphics card, or the software that stands in for one, as its driver names it.</summary>
    public string Renderer => renderer.Gpu.Name;

    public GraphicsDetail Detail => renderer.Gpu.Detail;

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => renderer.Gpu.DrawCalls;

    /// <summary>Of the last frame, in all its draw calls.</summary>
    public int Triangles => renderer.Gpu.Triangles;

    /// <summary>Textures on the graphics card.</summary>
    public int TextureCount => renderer.Gpu.TextureCount;

    /// <summary>
    /// Pictures on the graphics card, each once: the UI's on the atlas and the models' textures. Unlike <see cref="TextureCount"/> it
    /// does not hang on how full the atlas's shared pages happen to be.
    /// </summary>
    public int PictureCount => renderer.PictureCount;

    /// <summary>Meshes on the graphics card.</summary>
    public int MeshCount => renderer.MeshCount;

    /// <param name="paced">For a player: 60 frames a second, and a size that follows the screen's scaling.</param>
    /// <param name="detail">Unset, as the renderer suits.</param>
    /// <exception cref="WindowException">There is no display, or it can't draw the game.</exception>
    public static GameWindow Open(int width = 1280, int height = 720, bool paced = true, GraphicsDetail? detail = null)
    {
        Display.OpenWindow(width, height, paced);
        return new GameWindow(paced, detail);
    }

    /// <summary>Posts what the player did since the last poll, and follows the window's size.</summary>
    public void Poll(Engine engine)
    {
        var now = Raylib.GetTime();
        (FrameSeconds, lastPoll) = ((float)(now - lastPoll), now);

        mouse.PostWaitingClicks(engine);
        Raylib.PollInputEvents();
        ShouldClose |= Raylib.WindowShouldClose();
        IsMinimised = Raylib.IsWindowMinimized();
        Fit(engine);
        keyboard.Post(engine.Input);
        mouse.Post(engine);

        var hadFocus = hasFocus;
        hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            engine.Input.Post(new InputEvent(InputKind.FocusLost));
    }

    /// <summary>Tells the game the window's size.</summary>
    public void Fit(Engine engine)
    {
        if (Display.Pixels is { X: > 0, Y: > 0 } pixels)
            engine.Screen.Pixels = pixels;
    }

    /// <summary>Keeps the game's sound coming out of the speakers, if there are any.</summary>
    public void PlayAudio(Engine engine) => (speakers ??= new Speakers()).Mixer = engine.Audio;

    /// <summary>Draws and shows a frame; a paced window then waits for the next beat.</summary>
    public void Draw(Engine engine)
    {
        Fit(engine);
        if (!IsMinimised)
        {
            renderer.Draw(engine);
            Raylib.SwapScreenBuffer();
        }
        if (!isPaced)
            return;
        var now = Raylib.GetTime();
        nextBeat = Math.Max(nextBeat + Beat, now);
        Raylib.WaitTime(nextBeat - now);
    }

    /// <summary>Draws the game as it stands and writes the picture: as JPEG to a file named .jpg or .jpeg, else as PNG.</summary>
    public void SaveShot(Engine engine, string path)
    {
        Fit(engine);
        var asJpeg = Path.GetExtension(path).ToLowerInvariant() is ".jpg" or ".jpeg";
        File.WriteAllBytes(path, renderer.Capture(engine, asJpeg));
    }

    /// <summary>All that is on the graphics card goes with the window.</summary>
    public void Dispose()
    {
        speakers?.Dispose();
        Raylib.CloseWindow();
    }
}
