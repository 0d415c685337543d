using Engine;

/// <summary>
/// Renames device-store keys. Each move acts only while its old key exists, so running a migration again changes
/// nothing. Works on the engine's store directly, leaving the settings' dirty flag alone.
/// </summary>
public abstract class PrefsToPrefsMigration
{
    protected abstract IReadOnlyDictionary<string, string>? OldToNewInts { get; }

    protected abstract IReadOnlyDictionary<string, string>? OldToNewFloats { get; }

    protected abstract IReadOnlyDictionary<string, string>? OldToNewStrings { get; }

    /// <summary>The integer, float and string maps in turn, then a save whether or not anything moved.</summary>
    public virtual void Migrate(DeviceStore store)
    {
        if (OldToNewInts is { } ints) MigrateInts(store, ints);
        if (OldToNewFloats is { } floats) MigrateFloats(store, floats);
        if (OldToNewStrings is { } strings) MigrateStrings(store, strings);
        store.Save();
    }

    public static void MigrateInts(DeviceStore store, IReadOnlyDictionary<string, string> oldToNewKeys)
    {
        foreach (var (oldKey, newKey) in oldToNewKeys) MigrateInt(store, oldKey, newKey);
    }

    public static void MigrateFloats(DeviceStore store, IReadOnlyDictionary<string, string> oldToNewKeys)
    {
        foreach (var (oldKey, newKey) in oldToNewKeys) MigrateFloat(store, oldKey, newKey);
    }

    public static void MigrateStrings(DeviceStore store, IReadOnlyDictionary<string, string> oldToNewKeys)
    {
        foreach (var (oldKey, newKey) in oldToNewKeys) MigrateString(store, oldKey, newKey);
    }

    public static void MigrateInt(DeviceStore store, string oldKey, string newKey) =>
        Move(store, oldKey, () => store.GetInt(oldKey), value => store.SetInt(newKey, value));

    public static void MigrateFloat(DeviceStore store, string oldKey, string newKey) =>
        Move(store, oldKey, () => store.GetFloat(oldKey), value => store.SetFloat(newKey, value));

    public static void MigrateString(DeviceStore store, string oldKey, string newKey) =>
        Move(store, oldKey, () => store.GetString(oldKey), value => store.SetString(newKey, value));

    /// <summary>
    /// As <see cref="MigrateInt"/>, except that a value already under the new key wins: the old key then only goes.
    /// For a store the user data shares, where the new key is live data.
    /// </summary>
    public static void MigrateIntKeepingLive(DeviceStore store, string oldKey, string newKey) =>
        KeepLive(store, oldKey, newKey, MigrateInt);

    public static void MigrateStringKeepingLive(DeviceStore store, string oldKey, string newKey) =>
        KeepLive(store, oldKey, newKey, MigrateString);

    private static void KeepLive(DeviceStore store, string oldKey, string newKey, Action<DeviceStore, string, string> migrate)
    {
        if (store.Has(newKey)) store.Delete(oldKey);
        else migrate(store, oldKey, newKey);
    }

    // Read, delete, then write: a rename onto the same key keeps the value.
    private static void Move<T>(DeviceStore store, string oldKey, Func<T> read, Action<T> write)
    {
        if (!store.Has(oldKey))
            return;
        var value = read();
        store.Delete(oldKey);
        write(value);
    }
}
