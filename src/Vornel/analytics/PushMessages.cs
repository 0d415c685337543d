/// <summary>A push message the player opened the app from: its sender and data.</summary>
public sealed record PushMessage(string Sender, IReadOnlyDictionary<string, string> Data);

/// <summary>The push messages a session start asks about: one waits until a login event consumes it.</summary>
public interface IFirebaseMessagingService
{
    bool HasMessage();

    PushMessage? ConsumeMessage();
}
