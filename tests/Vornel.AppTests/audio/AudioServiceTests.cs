/*
 * Runs AudioService on a headless engine without booting the app. The constructor supplies what
 * Init relies on, the catalog in the config context and the registered source templates; the Init
 * helper then drives the asynchronous loads to their end by running frames.
 */
using Engine;

namespace Vornel.Tests.audio;

using Contexts = global::Contexts;

public sealed class AudioServiceTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly TempContent _content = new();
    private readonly Contexts _contexts = new();
    private readonly AssetsCatalogCollection _catalogs = new();
    private readonly AudioService _service = new();

    public AudioServiceTests()
    {
        _contexts.config.SetAssetsCatalog(_catalogs);
        AudioSourceTemplates.Register(_engine.Host.Templates, Assets.Content);
    }

    public void Dispose()
    {
        _engine.Dispose();
        _content.Dispose();
    }

    // Loads resume on the engine's main thread, as in the game.
    private Task Init()
    {
        var testContext = SynchronizationContext.Current;
        // Awaits inside the service capture this context, so their continuations run only when the
        // loop below gives the engine frames. The test's own context is put back afterwards, even
        // on failure.
        SynchronizationContext.SetSynchronizationContext(_engine.Host.MainThread);
        try
        {
            var init = _service.Init(_contexts);
            // The loads run on pool threads; frames hand their results to the main thread.
            var allowance = System.Diagnostics.Stopwatch.StartNew();
            while (!init.IsCompleted && allowance.Elapsed < AppHarness.HangAllowance) _engine.Frames(1);
            // May be unfinished if the time allowance ran out; the callers' checks on its state
            // then fail instead of hanging.
            return init;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(testContext);
        }
    }

    [Fact]
    public void Init_gives_the_app_and_the_game_a_source_each_and_deinit_silences_both()
    {
        Assert.True(Init().IsCompletedSuccessfully);
        var sources = new[] { _contexts.audio.appAudioSource.Value, _contexts.audio.gameAudioSource.Value };
        Assert.NotSame(sources[0], sources[1]);
        foreach (var source in sources)
        {
            // 4000 samples at 1000 per second last 4 s and the clip loops, so silence one frame
            // after Deinit cannot come from the sound ending.
            source.Clip = AudioClip.Create("loop", new float[4000], 1, 1000);
            source.Loop = true;
            source.Play();
        }

        _service.Deinit();
        _engine.Frames(1);

        Assert.All(sources, source => Assert.False(source.IsPlaying));
    }

    [Fact]
    public void A_source_template_that_cannot_be_loaded_fails_init_and_sets_no_source()
    {
        _catalogs.Audio.GameAudioSourceRef = new AssetReference("NoSuchAudioSource");

        var init = Init();

        Assert.True(init.IsFaulted);
        // A faulted task wraps its error in an AggregateException, hence the inner exception.
        Assert.Contains("NoSuchAudioSource", init.Exception!.InnerException!.Message);
        Assert.False(_contexts.audio.hasGameAudioSource);
    }
}
