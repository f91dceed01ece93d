namespace Brixo.Engine.Hosting;

public enum LogLevel
{
    /// <summary>A trace for whoever debugs; the log file leaves it out.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

public static class Log
{
    /// <summary>Raised for every exception that the engine caught on the game's behalf.</summary>
    public static Signal<Exception> Faulted => Runtime.Current.Faulted;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception)
    {
        Error(exception.ToString());
        try
        {
            Faulted.Raise(exception);
        }
        catch (Exception second)
        {
            Error(second.ToString());
        }
    }

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message) => Runtime.Current.Host.WriteLog(level, message);
}
