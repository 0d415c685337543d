/// <summary>
/// Higher numbers mean stronger feedback; TapticFeedbackSystem compares them with &gt; to choose.
/// </summary>
public enum ImpactFeedback
{
    None = 0,
    Light = 1,
    Medium = 2,
    Heavy = 3,
}

public enum NotificationFeedback
{
    None = 0,
    Success = 1,
    Warning = 2,
    Error = 3,
}
