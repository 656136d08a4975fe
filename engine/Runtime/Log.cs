namespace Engine;

/// <summary>The engine log. The context names the object that an entry is about.</summary>
public static class Log
{
    private static readonly PerRun<bool> s_enabled = new(() => true);

    public static bool Enabled
    {
        get => s_enabled.Value;
        set => s_enabled.Value = value;
    }

    public static void Info(string message, SceneObject? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, SceneObject? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, SceneObject? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>Logs a failure with its stack. Cancellation is no failure and passes quietly.</summary>
    public static void Exception(Exception exception, SceneObject? context = null)
    {
        if (exception is not OperationCanceledException)
            Write(LogLevel.Error, exception.ToString(), context, exception);
    }

    /// <summary>Runs somebody else's callback so that its failure cannot break the frame.</summary>
    internal static void Guard(Action? callback)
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

    private static void Write(LogLevel level, string message, SceneObject? context, Exception? exception = null)
    {
        if (Enabled)
            World.Current.Platform.Log(new LogEntry(level, message, context?.Name, exception));
    }
}
