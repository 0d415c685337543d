/*
 * Boots an app for each test, runs it to the main menu and inspects the lifetime-value service and
 * the conversion settings its loader prepared. Xunit makes a new instance of the class per test,
 * so the field boots a fresh app and Dispose ends it.
 */
namespace Vornel.Tests.ads.revenue;

[Collection(AppCollection.Name)]
public sealed class LtvAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Once_the_game_runs_its_features_have_published_their_counters_and_the_value_was_reported()
    {
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");
        var ltv = _app.Loaders.GetLoader<LtvServiceLoader>().Service;

        // The fallback of -1 marks a counter that nobody published; a published zero, such as
        // MaxLevel below, still passes.
        Assert.All(Enum.GetValues<LtvService.LtvParam>(), counter => Assert.NotEqual(-1, ltv.RetrieveValue(counter, -1)));
        Assert.Equal(0, ltv.RetrieveValue(LtvService.LtvParam.MaxLevel, -1));
        Assert.Single(_app.Events("user_ltv"));
    }

    [Fact]
    public void The_conversion_value_settings_are_prepared_for_this_install_though_no_service_takes_them()
    {
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");
        var settings = _app.Loaders.GetLoader<LtvServiceLoader>().ConversionValueConfig;

        Assert.Equal(VornelService.Instance.AppInstall, settings.AppInstallTime);
        Assert.Equal(_app.Contexts.config.app.BuildLtvPredictionUrl(), settings.Url);
        Assert.Equal(_app.Loaders.GetLoader<LocaleServiceLoader>().Service.Region, settings.Country);
        Assert.Equal(VornelService.Instance.IsFirstSession, settings.IsFirstSession);
        // The settings are filled in even though no service instance exists to receive them.
        Assert.Null(ConversionValueService.Instance);
    }
}
