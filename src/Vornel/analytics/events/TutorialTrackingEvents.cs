/// <summary>Analytics names for the cube tutorial.</summary>
public static class TutorialTrackingEvents
{
    public const string TutorialComplete = "tutorial_complete";
}
