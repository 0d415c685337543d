/// <summary>Step "facebook_att": the social SDK may track advertising unless the player restricted or denied it.</summary>
[LoadAfter(typeof(InitFacebookLoader), typeof(AttLoader), typeof(CreateAppSystemsLoader))]
public sealed class FacebookAttLoader() : Loader("facebook_att")
{
    protected override Task Load(LoaderCollection loaders)
    {
        var status = Prerequisite<AttLoader>(loaders).Service.GetTrackingAuthorizationStatus();
        Prerequisite<CreateTrackingLoader>(loaders).Sdks.Social.SetAdvertiserTrackingEnabled(!AttService.IsLimited(status));
        return Task.CompletedTask;
    }
}
