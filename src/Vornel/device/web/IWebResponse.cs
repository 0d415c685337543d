/// <summary>What a finished <see cref="IWebRequest"/> brought back.</summary>
public interface IWebResponse
{
    /// <summary>True only for an answer that arrived complete and without an error status.</summary>
    bool Success { get; }

    string? Error { get; }

    /// <summary>The body as text; null when the request kept no body.</summary>
    string? Response { get; }

    /// <summary>The headers of the answer; null when none came.</summary>
    IReadOnlyDictionary<string, string>? ResponseHeaders { get; }
}
