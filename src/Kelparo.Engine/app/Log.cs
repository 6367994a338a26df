using System.Text;

namespace Kelparo.Engine;

/// <summary>The log: a file in the data folder that makes way for a fresh one when it is full. Safe on any thread.</summary>
public static class Log
{
    public const string FileName = "kelparo.log";
    public const string PreviousFileName = "kelparo.previous.log";
    public const int MaxFileBytes = 512 * 1024;

    private const int MaxLineLength = 16 * 1024;

    /// <summary>A writer's usual encoding throws at half a surrogate pair, which any shortened text may end in.</summary>
    private static readonly UTF8Encoding Lenient = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private static readonly Lock Gate = new();
    private static string? folder;
    private static StreamWriter? file;

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception as an error, with its stack.</summary>
    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs somebody else's code, logging an exception instead of letting it end the frame.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Open(string dataFolder)
    {
        lock (Gate)
        {
            folder = dataFolder;
        }
    }

    internal static void Close()
    {
        lock (Gate)
        {
            file?.Dispose();
            (file, folder) = (null, null);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            try
            {
                var shortened = message[..Math.Min(message.Length, MaxLineLength)];
                FileWithRoom()?.WriteLine($"{Time.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {shortened}");
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                // There is nowhere left to report this, and the game is worth more than its log.
                (file, folder) = (null, null);
            }

            Written?.Invoke(level, message);
        }
    }

    private static StreamWriter? FileWithRoom()
    {
        if (folder is null)
        {
            return null;
        }

        var path = Path.Combine(folder, FileName);
        file ??= Append(path);
        if (file.BaseStream.Position >= MaxFileBytes)
        {
            file.Dispose();
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            file = Append(path);
        }

        return file;
    }

    private static StreamWriter Append(string path) =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0), Lenient)
        {
            AutoFlush = true,
        };
}
