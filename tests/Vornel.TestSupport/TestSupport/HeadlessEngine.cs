using System.Runtime.ExceptionServices;
using Engine;
using Vornel.Desktop;

namespace Vornel.Tests.TestSupport;

/// <summary>
/// A headless engine host for one test, in quarter-second frames, over a data folder of its own that goes with it.
/// Only one host may exist at a time, so tests that use it belong to the <see cref="GlobalStateCollection"/>.
/// Errors from game code fail the test.
/// </summary>
public sealed class HeadlessEngine : IDisposable
{
    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("vornel-engine-");

    public HeadlessEngine()
    {
        Backend = new HeadlessBackend(fixedDeltaTime: 0.25f);
        Host = new EngineHost(Backend, new DataFolder(_dataFolder.FullName), DesktopGame.Identity);
        Host.UnhandledException += error => ExceptionDispatchInfo.Capture(error).Throw();
    }

    public HeadlessBackend Backend { get; }

    public EngineHost Host { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.Step();
    }

    /// <summary>A new component on a new scene object named after its type.</summary>
    public T Add<T>() where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    public void Dispose()
    {
        Host.Dispose();
        _dataFolder.Delete(recursive: true);
    }
}
