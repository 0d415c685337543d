using Engine;

/// <summary>The assets carrying one label, loaded into memory together; loaded at most once while its handle stays valid.</summary>
public class PreWarmGroup
{
    [AssetLabel]
    public string Label = "";

    private AssetHandle<IReadOnlyList<byte[]>>? _handle;

    /// <summary>Whether the group applies on this device.</summary>
    public virtual bool Predicate => true;

    /// <summary>The group's load, started when there is no valid one yet; none when the group does not apply.</summary>
    public virtual AssetHandle<IReadOnlyList<byte[]>>? Execute(string location)
    {
        if (!Predicate)
            return null;
        if (_handle is not { IsValid: true })
            _handle = Assets.Content.LoadByLabelAsync<byte[]>(Label);
        return _handle;
    }
}
