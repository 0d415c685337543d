/// <summary>The cube game's HUD label with the shown level number.</summary>
public sealed class ZelvraCurrentLevelView : CurrentLevelView
{
    protected override string LevelText(Localization localization, string level) => localization.ZelvraGameMenuLevel(level);
}
