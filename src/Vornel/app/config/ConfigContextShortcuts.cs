public sealed partial class ConfigContext
{
    /// <summary>The app configuration held by the unique <see cref="AppConfigComponent"/>.</summary>
    public IAppConfig app => appConfig.value;

    /// <summary>The service configuration held by the unique <see cref="ServiceConfigComponent"/>.</summary>
    public IServiceConfig service => serviceConfig.value;
}
