namespace Vorad.Platform.Services;

public enum LogLevel { Info, Warning, Error }

/// <summary>Developer messages. Tests and playtests fail on any error.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; an exception ends only that callback.</summary>
    public void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
