/*
 * Checks how the offline services start: they need an environment name, and a failed start leaves
 * them uninitialized.
 */
namespace Engine.Tests.Online;

public sealed class OnlineServicesTests
{
    [Fact]
    public void Offline_services_start_at_once_in_the_environment_asked_for()
    {
        var services = new OfflineOnlineServices();
        Assert.False(services.IsInitialized);

        var start = services.InitializeAsync(new InitializationOptions().SetEnvironmentName("production"));

        // The task is checked without awaiting it, so the start must already be complete when the
        // call returns.
        Assert.True(start.IsCompletedSuccessfully);
        Assert.True(services.IsInitialized);
        Assert.Equal("production", services.EnvironmentName);
    }

    [Fact]
    public async Task Starting_without_an_environment_fails_and_leaves_the_services_unstarted()
    {
        var services = new OfflineOnlineServices();

        // xUnit wants this exact exception type, so a derived one such as ArgumentNullException
        // would fail.
        await Assert.ThrowsAsync<ArgumentException>(() => services.InitializeAsync(new InitializationOptions()));
        Assert.False(services.IsInitialized);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void A_blank_environment_name_is_refused(string name)
    {
        // The options refuse the name themselves, before any service sees it.
        Assert.Throws<ArgumentException>(() => new InitializationOptions().SetEnvironmentName(name));
    }
}
