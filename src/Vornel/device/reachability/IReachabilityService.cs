/// <summary>
/// Either polls connectivity in the background or answers one probe on demand.
/// </summary>
public interface IReachabilityService
{
    void StartCheckingReachability();

    Task<bool> IsOnline();
}
