using System.Reflection;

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

    public static TheoryData<Type> SystemSingletons()
    {
        var types = new[] { typeof(Singleton<>).Assembly, typeof(Zelvra.IZelvraConfig).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.BaseType is { IsGenericType: true } baseType && baseType.GetGenericTypeDefinition() == typeof(Singleton<>));
        return [.. types];
    }

    [Theory]
    [MemberData(nameof(SystemSingletons))]
    public void The_app_start_makes_every_shared_service_anew_through_its_own_reload(Type singleton)
    {
        var instance = () => typeof(Singleton<>).MakeGenericType(singleton).GetProperty("Instance")!.GetValue(null);
        var first = instance();

        AppController.StaticReset();

        Assert.NotSame(first, instance());
        Assert.NotNull(singleton.GetMethod("StaticReload", BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly, []));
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
