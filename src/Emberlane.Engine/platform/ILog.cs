namespace Emberlane.Engine;

public interface ILog
{
    void Info(string message);

    void Warning(string message);

    /// <summary>Reports a defect of the game or its content. It fails a test or a pilot run.</summary>
    void Error(string message, Exception? exception = null);
}
