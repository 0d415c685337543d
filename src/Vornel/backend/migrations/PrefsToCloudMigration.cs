using Engine;

/// <summary>
/// Moves device-store keys into the user data: a key moves only while the store holds it and the user data does
/// not, so running a migration again changes nothing. With the local backend both are the same store and nothing moves.
/// </summary>
public abstract class PrefsToCloudMigration
{
    protected abstract IReadOnlyList<string>? IntKeys { get; }

    protected abstract IReadOnlyList<string>? FloatKeys { get; }

    protected abstract IReadOnlyList<string>? StringKeys { get; }

    /// <summary>The integer, float and string lists in turn, then a save of the store.</summary>
    public virtual void Migrate(DeviceStore store, IBackendUserData userData)
    {
        if (IntKeys is { } ints) MigrateInts(store, userData, ints);
        if (FloatKeys is { } floats) MigrateFloats(store, userData, floats);
        if (StringKeys is { } strings) MigrateStrings(store, userData, strings);
        store.Save();
    }

    /// <summary>Lets a concrete kind mark the keys it moves as important; the base marks none.</summary>
    public virtual void MarkImportantValues(IBackendUserData userData)
    {
    }

    public static void MigrateInts(DeviceStore store, IBackendUserData userData, IEnumerable<string> keys)
    {
        foreach (var key in keys) MigrateInt(store, userData, key);
    }

    public static void MigrateFloats(DeviceStore store, IBackendUserData userData, IEnumerable<string> keys)
    {
        foreach (var key in keys) MigrateFloat(store, userData, key);
    }

    public static void MigrateStrings(DeviceStore store, IBackendUserData userData, IEnumerable<string> keys)
    {
        foreach (var key in keys) MigrateString(store, userData, key);
    }

    public static void MigrateInt(DeviceStore store, IBackendUserData userData, string key) =>
        Move(store, userData, key, () => userData.SetInt(key, store.GetInt(key), true));

    public static void MigrateFloat(DeviceStore store, IBackendUserData userData, string key) =>
        Move(store, userData, key, () => userData.SetFloat(key, store.GetFloat(key), true));

    public static void MigrateString(DeviceStore store, IBackendUserData userData, string key) =>
        Move(store, userData, key, () => userData.SetString(key, store.GetString(key), true));

    private static void Move(DeviceStore store, IBackendUserData userData, string key, Action copy)
    {
        if (!store.Has(key) || userData.HasKey(key))
            return;
        copy();
        store.Delete(key);
    }
}
