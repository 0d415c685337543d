/*
 * Checks how app versions are parsed and compared, and how ForcedUpdate uses them to decide
 * whether an update is needed and whether it may be skipped. The decision is tested first on plain
 * properties. LoadAsync is then run with a recording popup, whose task the test completes by hand
 * to control when loading may go on.
 */
namespace Vornel.Tests.device.update;

public class ForcedUpdateTests
{
    /// <summary>
    /// Parts compare as numbers, not as text: 1.10 is above 1.9.9 because 10 is greater than 9.
    /// Leading zeros do not count either.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.1", -1)]
    [InlineData("1.4", "1.4.0", 0)]
    [InlineData("1.4.0.0", "1.4", 0)]
    [InlineData("1.10", "1.9.9", 1)]
    [InlineData("2.0", "1.99.99.99", 1)]
    [InlineData("01.2", "1.2", 0)]
    public void Versions_compare_part_by_part_with_missing_parts_as_zero(string left, string right, int sign)
    {
        Assert.True(AppVersion.TryParse(left, out var a));
        Assert.True(AppVersion.TryParse(right, out var b));

        // CompareTo promises only the sign of its result, so the sign is what gets compared.
        Assert.Equal(sign, Math.Sign(a.CompareTo(b)));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("1.2.3.4.5")]
    [InlineData("1..2")]
    [InlineData("1.-2")]
    [InlineData("1.2b")]
    [InlineData("")]
    [InlineData("1.99999999999")]
    public void A_text_that_is_not_two_to_four_numbers_is_no_version(string text)
    {
        Assert.False(AppVersion.TryParse(text, out _));
    }

    /// <summary>
    /// An update is needed when the installed version is below the latest, and skipping is barred
    /// when it is below the minimum. Text that does not parse switches off only its own comparison:
    /// with "latest" as the latest version no update is needed, yet 1.4.0 under a minimum of 1.5
    /// still cannot skip.
    /// </summary>
    [Theory]
    [InlineData("1.4.0", "1.4.0", "1.3.0", false, true)]
    [InlineData("1.2", "1.2.1", "1.0", true, true)]
    [InlineData("1.4.0", "1.6", "1.3.0", true, true)]
    [InlineData("1.4.0", "1.6", "1.4.0", true, true)]
    [InlineData("1.4.0", "1.6", "1.5", true, false)]
    [InlineData("1.4", "1.6", "1.4.0", true, true)]
    [InlineData("1.4.0", "latest", "1.5", false, false)]
    [InlineData("dev-build", "1.6", "1.5", false, true)]
    [InlineData("1.4.0", "1.6", "soon", true, true)]
    public void The_installed_version_is_held_against_the_latest_and_the_minimum(string installed, string latest,
        string minimum, bool updateNeeded, bool canSkip)
    {
        var update = new ForcedUpdate(new TestDeviceSettings { LatestAppVersion = latest, MinimumAppVersion = minimum }, installed);

        Assert.Equal((updateNeeded, canSkip), (update.IsUpdateNeeded, update.CanSkip));
    }

    [Fact]
    public async Task An_up_to_date_app_finishes_at_once_without_the_popup()
    {
        var popup = new RecordingPopup();

        await new ForcedUpdate(new TestDeviceSettings { LatestAppVersion = "1.0" }, "1.0.0").LoadAsync(popup);

        Assert.Equal(0, popup.Shown);
    }

    [Fact]
    public async Task An_outdated_app_waits_on_the_popup_until_it_is_skipped()
    {
        var popup = new RecordingPopup();
        var settings = new TestDeviceSettings { LatestAppVersion = "2.0", MinimumAppVersion = "1.5" };

        // The task is kept rather than awaited, because it cannot finish before Skip is completed.
        // The popup must already have been shown by the time LoadAsync returns its task.
        var loading = new ForcedUpdate(settings, "1.4").LoadAsync(popup);

        Assert.Equal(1, popup.Shown);
        Assert.False(loading.IsCompleted);
        popup.Skip.SetResult(true);
        await loading;
    }

    private sealed class RecordingPopup : IForceUpdatePopup
    {
        public int Shown { get; private set; }
        public TaskCompletionSource<bool> Skip { get; } = new();

        public Task<bool> Show()
        {
            Shown++;
            return Skip.Task;
        }
    }
}
