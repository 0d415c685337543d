/// <summary>Holder of the shared analytics facade, set by the start-up step that creates it.</summary>
public partial class Tracking
{
    public static ITracking? Instance { get; set; }
}
