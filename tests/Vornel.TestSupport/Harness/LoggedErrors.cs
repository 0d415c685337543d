using Engine;

namespace Vornel.Tests.Harness;

/// <summary>
/// The error lines an app logs under a harness, held against the lines its test said it expects: any other error
/// fails the test. Shared by a harness and the ones it restarts as.
/// </summary>
public sealed class LoggedErrors
{
    private readonly Lock _gate = new();
    private readonly List<string> _expected = [];
    private readonly List<string> _all = [];
    private readonly List<string> _unexpected = [];

    public LoggedErrors(IEnumerable<string> expected)
    {
        _expected.AddRange(expected);
        Appender.Value.Target = this;
    }

    // The library keeps appenders for good, so each scope gets one, and it writes to the harness running there.
    private static readonly Ambient<Forwarder> Appender = new(static () =>
    {
        var forwarder = new Forwarder();
        LogManager.AddAppender(forwarder);
        return forwarder;
    });

    /// <summary>Every error line so far, expected or not.</summary>
    public IReadOnlyList<string> All
    {
        get
        {
            lock (_gate)
                return [.. _all];
        }
    }

    /// <summary>From now on an error line that contains <paramref name="part"/> is expected; so is one logged since the last check.</summary>
    public void Expect(string part)
    {
        lock (_gate)
        {
            _expected.Add(part);
            _unexpected.RemoveAll(line => line.Contains(part, StringComparison.Ordinal));
        }
    }

    private void Record(string line)
    {
        lock (_gate)
        {
            _all.Add(line);
            if (!_expected.Exists(part => line.Contains(part, StringComparison.Ordinal)))
                _unexpected.Add(line);
        }
    }

    /// <summary>Fails on the error lines no test expected that have been logged since the last call.</summary>
    public void ThrowIfUnexpected()
    {
        string[] lines;
        lock (_gate)
        {
            lines = [.. _unexpected];
            _unexpected.Clear();
        }
        if (lines.Length > 0)
            throw new UnexpectedErrorLoggedException(
                "The app logged an error the test does not expect (declare it with ExpectError if the test provokes it):\n"
                + string.Join("\n", lines));
    }

    /// <summary>Stops taking lines; the next harness in this scope takes them.</summary>
    public void Detach()
    {
        if (Appender.Value.Target == this)
            Appender.Value.Target = null;
    }

    private sealed class Forwarder : ILogAppender
    {
        public LoggedErrors? Target { get; set; }

        public void Append(LogSource source, LogLevel level, string message)
        {
            if (level is LogLevel.Error or LogLevel.Fatal)
                Target?.Record($"{source.Name}: {message}");
        }
    }
}

public sealed class UnexpectedErrorLoggedException(string message) : Exception(message);
