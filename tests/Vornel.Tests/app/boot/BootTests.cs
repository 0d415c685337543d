/// <summary>
/// Boots the app through the harness and runs it until every service reports initialised.
/// </summary>
[Collection(AppCollection.Name)]
public class BootTests
{
    [Fact]
    public void The_app_boots_to_all_services_initialized()
    {
        using var app = AppHarness.Boot();

        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");
    }
}
