/// <summary>Analytics names for skips.</summary>
public static class LevelSkipTrackingEvents
{
    public const string LevelSkip = "level_skip";
}
