using System.Text;

namespace Emberlane.Desktop;

/// <summary>Logs to a file, and errors also to a second writer. A full file replaces the one older file that is kept.</summary>
public sealed class FileLog(string path, TextWriter errors, long sizeLimit = 1 << 20) : ILog
{
    readonly Lock gate = new();

    public void Info(string message) => Append("info", message);

    public void Warning(string message) => Append("warning", message);

    public void Error(string message, Exception? exception = null)
    {
        var text = exception is null ? message : $"{message}{Environment.NewLine}{exception}";
        errors.WriteLine(text);
        Append("error", text);
    }

    void Append(string level, string text)
    {
        var line = $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff zzz} {level}: {text}{Environment.NewLine}";
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (file.Exists && file.Length + Encoding.UTF8.GetByteCount(line) > sizeLimit)
                    file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
                File.AppendAllText(path, line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the log a line; it must not stop the game.
            }
        }
    }
}
