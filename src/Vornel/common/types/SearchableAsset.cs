/// <summary>The common base of the packaged configuration assets.</summary>
public abstract class SearchableAsset;
