namespace Vornel.Tests.analytics.attribution;

/// <summary>The attribution SDK in the running app: started after the privacy steps, first packages once, the "game" session parameter.</summary>
public sealed class AttributionSessionAppTests
{
    private static AttributionSdkStandIn RunUntilTheGameIsNamed(AppHarness app)
    {
        // IsLoaded is tested before the session parameters are looked up, so the wait does not
        // touch the SDK of a loader that is still working.
        app.RunUntil(() => app.Loaders.GetLoader<CreateTrackingLoader>() is { IsLoaded: true } tracking
            && tracking.Attribution.SessionParameters.ContainsKey(AddAdjustGameSwitchSessionCallbackParameterSystem.GameParameter), "the game named");
        return app.Loaders.GetLoader<CreateTrackingLoader>().Attribution;
    }

    [Fact]
    public void Once_every_service_has_started_the_first_packages_go_and_the_session_names_the_running_game()
    {
        using var app = AppHarness.Boot();
        var sdk = RunUntilTheGameIsNamed(app);

        Assert.True(sdk.IsStarted);
        Assert.True(sdk.FirstPackagesSent);
        // The journal shows that the call was made exactly once, which the flag above cannot tell.
        Assert.Single(sdk.Journal.Of(nameof(AttributionSdkStandIn.SendFirstPackages)));
        Assert.Equal("Zelvra", sdk.SessionParameters[AddAdjustGameSwitchSessionCallbackParameterSystem.GameParameter]);
        Assert.Same(AttributionService.Instance, app.Loaders.GetLoader<AttributionServiceLoader>().Service);
    }

    [Fact]
    public void Without_an_active_game_the_parameter_is_removed_and_not_added_again()
    {
        using var app = AppHarness.Boot();
        var sdk = RunUntilTheGameIsNamed(app);
        var active = app.Contexts.app.GetGroup(AppMatcher.ActiveGame).GetSingleEntity()!;

        active.isActiveGame = false;
        app.Frames(2);

        Assert.False(sdk.SessionParameters.ContainsKey(AddAdjustGameSwitchSessionCallbackParameterSystem.GameParameter));
        // The removal must still be the newest SDK call after two frames; a parameter added again
        // would put a later entry behind it.
        Assert.Equal(nameof(AttributionSdkStandIn.RemoveSessionCallbackParameter), sdk.Journal.Calls[^1].Operation);
        active.isActiveGame = true;
        app.Frames(2);
    }
}
