/// <summary>Empty; the time service needs no per-frame system.</summary>
public sealed class TimeFeature : Feature
{
    public TimeFeature(ITimeService timeService)
    {
    }
}
