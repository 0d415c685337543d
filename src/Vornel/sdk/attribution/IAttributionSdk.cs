/// <summary>The calls the game makes on the attribution SDK.</summary>
public interface IAttributionSdk
{
    void TrackEvent(AttributionEvent attributionEvent);
}

/// <summary>An attribution event: its token with callback and partner parameters, in the order added.</summary>
public sealed class AttributionEvent(string token)
{
    public string Token { get; } = token;

    public List<(string Key, string Value)> CallbackParameters { get; } = [];

    public List<(string Key, string Value)> PartnerParameters { get; } = [];

    public void AddCallbackParameter(string key, string value) => CallbackParameters.Add((key, value));

    public void AddPartnerParameter(string key, string value) => PartnerParameters.Add((key, value));
}
