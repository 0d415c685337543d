/// <summary>The base of configuration assets that the configuration loaders read.</summary>
public abstract class SearchableAsset;
