using BenchmarkDotNet.Attributes;
using Engine;
using Vornel.Benchmarks.app;

namespace Vornel.Benchmarks.meta;

/// <summary>
/// The frames that make a group of fifty challenge cells on the open challenges screen, headless: each iteration
/// opens the group and steps until its last cell is made (three frames of at most twenty cells).
/// </summary>
[MemoryDiagnoser]
public class ChallengeScreenBenchmarks
{
    private HeadlessApp _app = null!;
    private EngineHost _host = null!;
    private GroupChallengeUiView _screen = null!;

    [GlobalSetup]
    public void Setup()
    {
        _app = new HeadlessApp();
        _host = _app.Host;
        _app.StepToMenu();
        var contexts = Contexts.sharedInstance;
        _app.StepUntil(() => contexts.game.GetEntityWithChallengeLevel(0, ChallengeDifficulty.Normal) is { hasChallengeState: true }, "the challenges");
        ((TemplateChallengeConfig)contexts.config.challenge).ChallengeDivisionSize = 50;
        for (var i = 0; i < 3; i++)
            contexts.game.GetEntityWithChallengeLevel(i, ChallengeDifficulty.Normal)!.ReplaceChallengeState(ChallengeState.Completed);
        _host.Scenes.FindObjectOfType<OpenChallengesButton>()!.OpenChallenges(null!);
        _app.StepUntil(() => _host.Scenes.FindObjectOfType<GroupChallengeUiView>() is { RenderedGroups.Count: > 0 }, "the challenges screen");
        _screen = _host.Scenes.FindObjectOfType<GroupChallengeUiView>()!;
    }

    [GlobalCleanup]
    public void Cleanup() => _app.Dispose();

    [Benchmark]
    public int OpenGroupOfFifty()
    {
        _screen.ClickGroup(0);
        var frames = 0;
        while (_screen.RenderedElements.Count < 50 && frames++ < 10) _host.Step();
        return frames;
    }
}
