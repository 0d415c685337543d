using Engine;

public static partial class ContentValidator
{
    /// <summary>Every sound named must read as a clip; a missing one would leave its moment silent without a word.</summary>
    public static List<string> SoundProblems(ContentAssets content, IEnumerable<string> names) =>
        [.. names.Where(name => content.Load<AudioClip>(name) is null).Select(name => $"the sound '{name}' is missing or cannot be read.")];
}
