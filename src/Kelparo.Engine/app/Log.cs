using System.Globalization;
using System.Text;

namespace Kelparo.Engine;

/// <summary>The log: a file in the data folder that makes way for a fresh one when it is full. Safe on any thread.</summary>
public static class Log
{
    public const string FileName = "kelparo.log";
    public const string PreviousFileName = "kelparo.previous.log";
    public const int MaxFileBytes = 512 * 1024;

    private const int MaxLineLength = 16 * 1024;

    /// <summary>Characters held before a write; a frame's lines fit, and a long line goes out in pieces.</summary>
    private const int BufferBytes = 8 * 1024;

    /// <summary>Each level padded to seven, as the lines have always been laid out.</summary>
    private static readonly string[] LevelNames = Enum.GetNames<LogLevel>().Select(name => name.PadRight(7)).ToArray();

    /// <summary>A writer's usual encoding throws at half a surrogate pair, which any shortened text may end in.</summary>
    private static readonly UTF8Encoding Lenient = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private static readonly Lock Gate = new();
    private static string? folder, path;
    private static StreamWriter? file;

    /// <summary>Lines written since the last flush, which waits for the end of the frame unless a line is a warning or worse.</summary>
    private static bool isDirty;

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
            (folder, path) = (dataFolder, Path.Combine(dataFolder, FileName));
        }
    }

    internal static void Close()
    {
        lock (Gate)
        {
            file?.Dispose();
            (file, folder, path, isDirty) = (null, null, null, false);
        }
    }

    /// <summary>Puts the lines of this frame on the disk: one write a frame, however many lines it logged.</summary>
    internal static void Flush()
    {
        if (!isDirty)
        {
            return;
        }

        lock (Gate)
        {
            try
            {
                file?.Flush();
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                (file, folder) = (null, null);
            }

            isDirty = false;
        }
    }

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            try
            {
                if (FileWithRoom() is { } writer)
                {
                    WriteLine(writer, level, message.AsSpan(0, Math.Min(message.Length, MaxLineLength)));
                    isDirty = true;
                    if (level != LogLevel.Info)
                    {
                        // Whatever goes wrong next, the reason for it is on the disk.
                        writer.Flush();
                    }
                }
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                // There is nowhere left to report this, and the game is worth more than its log.
                (file, folder) = (null, null);
            }

            Written?.Invoke(level, message);
        }
    }

    /// <summary>The time, the level padded to seven, and the message, formatted in place.</summary>
    private static void WriteLine(StreamWriter writer, LogLevel level, ReadOnlySpan<char> message)
    {
        Span<char> stamp = stackalloc char[32];
        Time.UtcNow.TryFormat(stamp, out var length, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        writer.Write(stamp[..length]);
        writer.Write(' ');
        var name = LevelNames[(int)level];
        writer.Write(name);
        writer.Write(' ');
        writer.Write(message);
        writer.WriteLine();
    }

    private static StreamWriter? FileWithRoom()
    {
        if (folder is null || path is null)
        {
            return null;
        }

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
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0), Lenient, BufferBytes);
}
