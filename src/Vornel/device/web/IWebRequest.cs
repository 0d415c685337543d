/// <summary>One HTTP call: set up, sent once, awaited or polled through <see cref="IsDone"/>, then disposed by its user.</summary>
public interface IWebRequest : IDisposable
{
    string Url { get; set; }

    /// <summary>Seconds after which the call gives up; 0 (a new request's value) waits for ever.</summary>
    int Timeout { get; set; }

    string Method { get; set; }

    /// <summary>Whether the answer's body is read and kept (a new request's value); without it only the status and
    /// headers are read.</summary>
    bool ReadsBody { get; set; }

    bool IsDone { get; }

    /// <summary>Sends the call; the task completes, never faulted, once <see cref="IsDone"/> is true.</summary>
    Task SendWebRequest();
}
