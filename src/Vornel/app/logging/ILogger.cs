/// <summary>The framework's logger.</summary>
public interface ILogger
{
    void Debug(string message);

    void Info(string message);

    void Warn(string message);

    void Error(string message);

    /// <summary>Logs errorMessage as an error when the condition is false; returns the condition.</summary>
    bool Assert(bool condition, string errorMessage);

    /// <summary>Calls the condition once and acts as the boolean form on its result.</summary>
    bool Assert(Func<bool> condition, string errorMessage);
}
