namespace Pelorix.Engine;

/// <summary>How grave a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>A line of the log. It carries an exception when one escaped from a callback.</summary>
public sealed record LogLine(LogLevel Level, string Text, Exception? Exception = null);

/// <summary>The running game's log. Other threads write to <see cref="Host.WriteLog"/> directly.</summary>
public static class Log
{
    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    /// <summary>Reports a fault in the program, with its stack. In a test it fails the test.</summary>
    public static void Exception(Exception exception) => Write(new(LogLevel.Error, exception.ToString(), exception));

    private static void Write(LogLine line) => Runtime.Current.Host.WriteLog(line);
}
