/*
 * Checks the tracking-authorisation service first by itself, through a subclass with a scripted
 * status, and then as start-up creates it in the booted app. The unit tests cover how the status
 * decides whether tracking is limited and when the change hook runs. The last test follows the
 * result on to the social SDK.
 */
namespace Vornel.Tests.privacy;

/// <summary>The tracking-authorisation status and what reads it.</summary>
public sealed class AttServiceTests
{
    /// <summary>
    /// The status passed in is used only by the GetTrackingAuthorizationStatus override, so a limit
    /// that changes with it must come from that method.
    /// </summary>
    private sealed class Scripted(TrackingAuthorizationStatus status) : NonIosAttService(new Contexts(), new RecordingTracking())
    {
        /// <summary>
        /// C# runs this initializer before the base constructor, so the list already exists if that
        /// constructor calls the hook.
        /// </summary>
        public List<TrackingAuthorizationStatus> Changes { get; } = [];

        public override TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => status;

        protected override void OnTrackingAuthorizationStatusChanged(TrackingAuthorizationStatus value) => Changes.Add(value);
    }

    [Theory]
    [InlineData(TrackingAuthorizationStatus.Authorized, false)]
    [InlineData(TrackingAuthorizationStatus.NotRequired, false)]
    [InlineData(TrackingAuthorizationStatus.NotDetermined, false)]
    [InlineData(TrackingAuthorizationStatus.Restricted, true)]
    [InlineData(TrackingAuthorizationStatus.Denied, true)]
    public void Tracking_is_limited_only_when_restricted_or_denied(TrackingAuthorizationStatus status, bool limited) =>
        Assert.Equal(limited, new Scripted(status).IsUserTrackingLimited);

    [Fact]
    public void The_constructors_change_calls_the_hook_and_setting_the_same_status_again_does_not()
    {
        var service = new Scripted(TrackingAuthorizationStatus.Authorized);
        service.TrackingAuthorizationCurrentStatus = TrackingAuthorizationStatus.NotRequired;
        service.TrackingAuthorizationCurrentStatus = TrackingAuthorizationStatus.Denied;

        // NotRequired appears once although the test assigns it after construction, so a repeated
        // value adds no entry, while the change to Denied does.
        Assert.Equal([TrackingAuthorizationStatus.NotRequired, TrackingAuthorizationStatus.Denied], service.Changes);
    }

    [Fact]
    public void Start_up_reports_this_platform_authorised_and_lets_the_social_sdk_track()
    {
        using var app = AppHarness.Boot();
        // The loaders are read only after the loading sequence has ended, when their services
        // exist.
        app.RunUntil(() => app.Controller.LoadingSequence is null, "loading finished");

        var service = app.Loaders.GetLoader<AttLoader>().Service;
        Assert.Same(service, AttService.Instance);
        Assert.Equal(TrackingAuthorizationStatus.NotRequired, service.TrackingAuthorizationCurrentStatus);
        Assert.False(service.IsUserTrackingLimited);
        Assert.True(app.Loaders.GetLoader<CreateTrackingLoader>().Social.IsAdvertiserTrackingEnabled);
    }
}
