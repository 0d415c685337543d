/// <summary>The game's quest type names: the framework's and those of the cube's play counters.</summary>
public class ZelvraQuestTypes : QuestType
{
    public const string PaintPaths = "PaintPaths";
    public const string PaintDistance = "PaintDistance";
    public const string FlipTheCube = "FlipTheCube";
    public const string BounceWall = "BounceWall";

    /// <summary>The types some system of the running game moves forward.</summary>
    public static readonly IReadOnlyList<string> Progressing =
        [CompleteLevels, EarnCoins, UnlockSkin, PaintPaths, PaintDistance, FlipTheCube, BounceWall];

    public ZelvraQuestTypes()
    {
    }

    public ZelvraQuestTypes(string value) : base(value)
    {
    }
}
