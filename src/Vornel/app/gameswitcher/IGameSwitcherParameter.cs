/// <summary>A value handed to the next game module while it initialises.</summary>
public interface IGameSwitcherParameter;

/// <summary>Start the new game at level <see cref="Level"/>, counted from 1.</summary>
public sealed class GameSwitcherStartLevelParameter(int level) : IGameSwitcherParameter
{
    public int Level { get; } = level;
}
