namespace Vornel.Tests.app.singletons;

public class SingletonTests
{
    [Fact]
    public void Instance_is_created_once_until_reloaded()
    {
        var first = Counter.Instance;

        Assert.Same(first, Counter.Instance);
        Counter.GenericStaticReload();
        Assert.NotSame(first, Counter.Instance);
        Assert.Same(Counter.Instance, Counter.Instance);
    }

    [Fact]
    public void The_second_base_keeps_an_instance_of_its_own()
    {
        var first = Settings.Instance;

        Assert.Same(first, GenericSingleton<Settings>.Instance);
        Assert.NotSame(first, Singleton<Settings>.Instance);
        Settings.StaticReload();
        Assert.NotSame(first, Settings.Instance);
    }

    [Fact]
    public void The_app_start_empties_the_shared_instances_of_the_last_run()
    {
        AppStoreService.Use(new AppStoreService());

        AppController.StaticReset();

        Assert.Null(AppStoreService.Instance);
    }

    [Fact]
    public void Platform_data_describes_this_build()
    {
        var platform = new CurrentPlatformData();

        Assert.False(platform.isEditor);
        Assert.Equal(!OperatingSystem.IsIOS(), platform.isAndroid);
        Assert.Equal(OperatingSystem.IsIOS(), platform.isIos);
#if DEBUG
        Assert.True(platform.isDevelopmentBuild);
#else
        Assert.False(platform.isDevelopmentBuild);
#endif
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Every_system_but_iOS_takes_the_Android_branch(bool runsOnIos, bool takesAndroid) =>
        Assert.Equal(takesAndroid, CurrentPlatformData.TakesAndroidBranch(runsOnIos));

    [Fact]
    public void Platform_data_can_stand_in_for_another_platform()
    {
        var android = new CurrentPlatformData(isEditor: false, isAndroid: true, isIos: false, isDevelopmentBuild: false);

        Assert.Equal((false, true, false, false), (android.isEditor, android.isAndroid, android.isIos, android.isDevelopmentBuild));
    }

    private sealed class Counter : Singleton<Counter>;

    private sealed class Settings : GenericSingleton<Settings>;
}
