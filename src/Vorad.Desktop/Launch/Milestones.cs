namespace Vorad.Desktop.Launch;

/// <summary>The log's lines on what a run has done. They tell how a fault was reached, and tools follow a run by them.</summary>
public static class Milestones
{
    public const string WindowOpen = "The window is open";

    public const string FirstFrame = "The first frame is drawn";

    public static string Loaded(string scene) => $"Scene \"{scene}\" is loaded";

    public static string Clicked(string button) => $"Button \"{button}\" is clicked";
}
