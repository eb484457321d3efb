namespace Vorad.Desktop;

/// <summary>The window could not be opened. The message is one plain line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
