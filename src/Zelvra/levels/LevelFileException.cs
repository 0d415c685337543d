namespace Zelvra;

/// <summary>A level file that cannot be played.</summary>
public sealed class LevelFileException(string levelName, string problem, Exception? inner = null)
    : BrokenContentException($"Level \"{levelName}\" {problem}.", inner)
{
    public string LevelName { get; } = levelName;
}
