/*
 * Checks how DeviceInfo makes, stores and reloads the device id, which defaults it reports, and
 * how culture names map to SystemLanguage. In the id tests one instance makes the id, and a second
 * one over the same folder plays the next run. WaitUntilKept, or disposing the host, has to come
 * between making the id and reading its file. xUnit builds a new instance of this class for each
 * case, so each starts with its own empty folder.
 */
using System.Globalization;

namespace Engine.Tests.Device;

public sealed class DeviceInfoTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Builds a new DataFolder at each read, so the instances in a test have the path and its files
    /// in common, not the object.
    /// </summary>
    private DataFolder Data => new(_folder.Path);

    [Fact]
    public void The_device_id_is_made_once_and_kept_in_the_data_folder()
    {
        var made = new DeviceInfo(Data, TestApp.Identity);
        var first = made.DeviceId;
        Assert.Matches("^[0-9a-f]{32}$", first);
        // The id is handed out before its file is sure to be written; without this wait the second
        // instance could find nothing and make another id.
        made.WaitUntilKept();
        Assert.Equal(first, new DeviceInfo(Data, TestApp.Identity).DeviceId);
        Assert.Equal(first, File.ReadAllText(_folder.File(DeviceInfo.DeviceIdFileName)));
        // The identity is the same here and only the folder differs, so a different id shows that
        // it is not derived from the identity.
        using var other = new TempFolder();
        Assert.NotEqual(first, new DeviceInfo(new DataFolder(other.Path), TestApp.Identity).DeviceId);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    [InlineData("two words")]
    public void An_unusable_kept_id_is_replaced(string content)
    {
        File.WriteAllText(_folder.File(DeviceInfo.DeviceIdFileName), content);
        var device = new DeviceInfo(Data, TestApp.Identity);
        Assert.Matches("^[0-9a-f]{32}$", device.DeviceId);
        device.WaitUntilKept();
        Assert.Equal(device.DeviceId, new DeviceInfo(Data, TestApp.Identity).DeviceId);
    }

    [Fact]
    public void A_host_that_made_the_id_has_kept_it_on_disk_once_disposed()
    {
        string made;
        // Disposing the host at the end of this block takes the place of WaitUntilKept: the file
        // must be complete by then.
        using (var host = new EngineHost(new HeadlessBackend(), Data, TestApp.Identity))
            made = host.Device.DeviceId;

        Assert.Equal(made, File.ReadAllText(_folder.File(DeviceInfo.DeviceIdFileName)));
    }

    [Fact]
    public void A_kept_id_written_elsewhere_is_used_as_it_is()
    {
        // An id need not be 32 hex digits to be accepted, and the line break at its end is dropped
        // on reading.
        File.WriteAllText(_folder.File(DeviceInfo.DeviceIdFileName), "abc-123\n");
        Assert.Equal("abc-123", new DeviceInfo(Data, TestApp.Identity).DeviceId);
    }

    [Fact]
    public void Desktop_values_and_the_apps_names_are_the_defaults_and_settings_can_change_them()
    {
        var desktop = new DeviceInfo(Data, TestApp.Identity);
        desktop.WaitUntilKept();
        Assert.Equal((false, false, false, false), (desktop.IsEditor, desktop.IsAndroid, desktop.IsIos, desktop.IsDevelopmentBuild));
        Assert.Equal(("4.5.6", "com.example.testapp", "Test App"), (desktop.AppVersion, desktop.BundleId, desktop.ProductName));

        // The invariant culture stands for no language, so the result is Unknown whatever culture
        // the machine runs under.
        var set = new DeviceInfo(Data, TestApp.Identity) { AppVersion = "1.2.3", BundleId = "com.example.test", IsDevelopmentBuild = true, Culture = CultureInfo.InvariantCulture };
        Assert.Equal(("1.2.3", "com.example.test", true, SystemLanguage.Unknown), (set.AppVersion, set.BundleId, set.IsDevelopmentBuild, set.SystemLanguage));
    }

    /// <summary>
    /// Case is ignored and either "-" or "_" may separate the parts. For Chinese the script or
    /// region picks the variant: plain zh stays Chinese, zh-CN is simplified, and in zh-Hans-TW the
    /// TW wins over Hans.
    /// </summary>
    [Theory]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("de", SystemLanguage.German)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("sr-Latn-RS", SystemLanguage.SerboCroatian)]
    [InlineData("he_IL", SystemLanguage.Hebrew)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("hi-IN", SystemLanguage.Hindi)]
    [InlineData("EN-gb", SystemLanguage.English)]
    [InlineData("Zh_sg", SystemLanguage.ChineseSimplified)]
    [InlineData("ZH-hant", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("", SystemLanguage.Unknown)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    public void Culture_names_map_to_the_device_language_names(string culture, SystemLanguage expected)
    {
        Assert.Equal(expected, SystemLanguages.FromCulture(culture));
    }

    [Fact]
    public void Language_names_keep_their_fixed_numbers()
    {
        // A member inserted ahead of these without explicit numbers would shift them and fail
        // here.
        Assert.Equal(10, (int)SystemLanguage.English);
        Assert.Equal(43, (int)SystemLanguage.Unknown);
    }
}
