namespace Tovrena.Desktop;

/// <summary>The engine log on standard error. Any thread may write.</summary>
internal static class ConsoleLog
{
    public static void Write(LogEntry entry) => Console.Error.WriteLine(entry);
}
