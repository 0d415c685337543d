/// <summary>What the conversion-value client reads of the tracking authorisation.</summary>
public interface IAttService
{
    /// <summary>True only when the player restricted or denied tracking.</summary>
    bool IsUserTrackingLimited { get; }
}
