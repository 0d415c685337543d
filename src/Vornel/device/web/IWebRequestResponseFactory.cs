/// <summary>
/// Makes requests and wraps finished ones as responses, so callers can work through the interfaces
/// alone.
/// </summary>
public interface IWebRequestFactory
{
    IWebRequest NewWebRequestInstance();
}

public interface IWebResponseFactory
{
    /// <summary>The response of a finished request.</summary>
    IWebResponse NewWebResponseInstance(IWebRequest webRequest);
}

public interface IWebRequestResponseFactory : IWebRequestFactory, IWebResponseFactory;
