using System.Globalization;

/// <summary>
/// Opens the level a deep link names by its start value ("level=0" is the first level). The link comes from
/// outside, so it may replay a level the player has reached but never moves the saved progress.
/// </summary>
[Game]
public sealed class LevelDynamicLinkProcessor : AbstractDynamicLinkProcessor
{
    public const string LevelKey = "level";

    public override string[] RequiredKeys => [LevelKey];

    /// <summary>The linked start value, or −1 when the link's value is not a whole number.</summary>
    public int Level => int.TryParse(Data[LevelKey], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var level) ? level : -1;

    public override void Execute(Contexts contexts)
    {
        if (Level == -1) return;
        // Two values leave the level unsaid, and there is none below the first: the player goes on with their own.
        if (Level < 0 || (Link is { } link && HttpUtility.CountOf(link, LevelKey) > 1))
            LevelService.StartPlayerLevel();
        else
            LevelService.ReplayOrStartLevel(Level);
    }
}
