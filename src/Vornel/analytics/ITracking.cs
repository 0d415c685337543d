/// <summary>The analytics facade, as far as the device services report through it.</summary>
public interface ITracking
{
    ILogger Logger { get; }

    /// <summary>Runs each action on the facade once the player's consent is settled (queued until then).</summary>
    void Track(params Action<ITracking>?[] actions);

    void LogFirebaseEvent(int version, string name, IReadOnlyDictionary<string, object> parameters);

    void SetFirebaseUserProperty(string name, string property);
}
