using Engine;

/// <summary>The base of configuration components placed on templates, so loaders can find them by base type.</summary>
public abstract class SearchableBehaviour : Behaviour;
