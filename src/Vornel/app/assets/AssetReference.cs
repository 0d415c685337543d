/// <summary>A reference to a keyed asset: a key or path of the packaged content, or the name of a registered template.</summary>
public sealed record AssetReference(string Key)
{
    public override string ToString() => Key;
}
