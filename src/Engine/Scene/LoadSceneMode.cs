namespace Engine;

public enum LoadSceneMode
{
    /// <summary>Unloads every loaded scene (not the kept objects) and makes the new one active.</summary>
    Single,

    /// <summary>Adds the scene beside the loaded ones; the active scene stays.</summary>
    Additive,
}
