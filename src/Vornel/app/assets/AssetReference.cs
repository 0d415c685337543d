/// <summary>A reference to a packaged asset: the key under which the keyed asset system finds it.</summary>
public sealed record AssetReference(string RuntimeKey)
{
    public override string ToString() => RuntimeKey;
}
