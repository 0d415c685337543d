/// <summary>A game module that has levels; the level flow takes its provider when the module becomes active.</summary>
public interface ILevelBasedGame
{
    ILevelProvider LevelProvider { get; }
}
