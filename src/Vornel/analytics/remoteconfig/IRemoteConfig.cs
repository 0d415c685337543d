/// <summary>A configuration object whose values remote configuration can override.</summary>
public interface IRemoteConfig
{
    /// <summary>Copies this object's keys from the Config context's remote values, keeping any that are missing or unreadable.</summary>
    void Update();
}
