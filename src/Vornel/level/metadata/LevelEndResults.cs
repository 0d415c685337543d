/// <summary>The values of <c>LevelEndResult</c>: how the last level attempt ended.</summary>
public static class LevelEndResults
{
    public const string Complete = "complete";
    public const string Skip = "skip";
    public const string Fail = "fail";
    public const string Retry = "retry";
    public const string Hint = "hint";
}
