using Engine;

/// <summary>A device store in a fresh temporary folder, removed with the object.</summary>
public sealed class TempStore : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vornel-store-").FullName;

    public TempStore()
    {
        Store = new DeviceStore(Path.Combine(_folder, DeviceStore.FileName));
    }

    public DeviceStore Store { get; }

    public string Folder => _folder;

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
