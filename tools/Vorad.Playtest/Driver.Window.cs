using Vorad.Desktop;

namespace Vorad.Playtest;

public sealed partial class Driver
{
    public bool HasWindow => options.HasWindow;

    /// <summary>Null without <see cref="DriverOptions.HasWindow"/>, and until the game starts.</summary>
    public GameWindow? Window { get; private set; }

    /// <summary>Switch it on to measure drawing. Otherwise only what a shot shows is drawn.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>When set, one frame in that many is drawn, so that the card holds what a player would see without the cost of every frame.</summary>
    public int DrawsOneFrameIn { get; set; }

    private bool ownsWindow;

    /// <summary>Writes what the window shows to a PNG file, or to a JPEG file if its name ends in .jpg.</summary>
    public Driver Shot(string file)
    {
        if (!HasWindow)
            throw new PlaytestException("A shot needs --window.");
        var game = Engine;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            Window!.SaveShot(game, file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new PlaytestException(fault.Message);
        }
        return ThrowOnErrors();
    }

    private void OpenWindow(Engine game)
    {
        if (crowd is not null && crowd.First != this && crowd.First.Window is { } shared)
        {
            (Window, ownsWindow) = (shared, false);
            Window.Fit(game);
            return;
        }
        ownsWindow = true;
        try
        {
            Window = GameWindow.Open((int)options.Size.X, (int)options.Size.Y, paced: false, options.Graphics);
            Window.Fit(game);
        }
        catch (WindowException fault)
        {
            throw new PlaytestException(fault.Message);
        }
    }

    /// <summary>Returns the number of draw calls.</summary>
    private int Draw()
    {
        Window?.Draw(Engine);
        return Window?.DrawCalls ?? 0;
    }

    private void CloseWindow()
    {
        if (ownsWindow)
            Window?.Dispose();
        Window = null;
    }
}
