using System.Runtime.ExceptionServices;
using Engine;

/// <summary>
/// A headless engine host for one test, in quarter-second frames. Only one host may exist at a time, so tests
/// that use it belong to the <see cref="GlobalStateCollection"/>. Errors from game code fail the test.
/// </summary>
public sealed class HeadlessEngine : IDisposable
{
    public HeadlessEngine()
    {
        Backend = new HeadlessBackend(fixedDeltaTime: 0.25f);
        Host = new EngineHost(Backend);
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

    public void Dispose() => Host.Dispose();
}
