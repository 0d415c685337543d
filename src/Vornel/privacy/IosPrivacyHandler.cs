using System.Globalization;
using Engine;

/// <summary>
/// Where the native tracking prompt of a platform that has one sends its answer, as text; the waiting callback hears
/// it once. No platform of this game has the prompt, so nothing makes this handler.
/// </summary>
public sealed class IosPrivacyHandler : Behaviour
{
    private static readonly NamedLogger Logger = new(typeof(IosPrivacyHandler));

    public Action<TrackingAuthorizationStatus>? OnStatus;

    public void HandleRequestTrackingAuthorizationStatus(string statusString)
    {
        // A garbled answer is not a status; the callback keeps waiting for a real one.
        if (!int.TryParse(statusString, NumberStyles.Integer, CultureInfo.InvariantCulture, out var status))
        {
            Logger.Warn($"The tracking authorisation answer \"{statusString}\" is not a status.");
            return;
        }
        var onStatus = OnStatus;
        OnStatus = null;
        onStatus?.Invoke((TrackingAuthorizationStatus)status);
    }
}
