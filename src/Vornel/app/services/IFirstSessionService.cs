public interface IFirstSessionService
{
    /// <summary>This run is the first session on the device.</summary>
    bool IsFirstSession { get; }
}
