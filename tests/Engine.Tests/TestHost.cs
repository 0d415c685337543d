/*
 * Runs an EngineHost on a headless backend, stepping it one frame at a time when a test calls
 * Frames.
 */
using System.Runtime.ExceptionServices;

namespace Engine.Tests;

/// <summary>A headless host for one test. Exceptions from game code fail the test unless collected.</summary>
public sealed class TestHost : IDisposable
{
    public TestHost(int width = 540, int height = 960)
    {
        Backend = new HeadlessBackend(width, height);
        Host = new EngineHost(Backend);
        // Rethrowing through ExceptionDispatchInfo keeps the stack trace of the game code.
        // CollectErrors is read when an error arrives, so a test may set it after construction.
        Host.UnhandledException += error =>
        {
            if (CollectErrors) Errors.Add(error);
            else ExceptionDispatchInfo.Capture(error).Throw();
        };
    }

    public HeadlessBackend Backend { get; }
    public EngineHost Host { get; }
    public bool CollectErrors { get; set; }
    public List<Exception> Errors { get; } = [];

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
