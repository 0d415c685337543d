/*
 * Checks the key and value rules of CrashReporter.SetUserMetadata through the UserMetadata it
 * exposes.
 */
namespace Engine.Tests.Device;

public sealed class CrashReporterTests
{
    [Fact]
    public void User_metadata_is_kept_by_key_and_a_later_value_replaces_the_earlier()
    {
        var reporter = new CrashReporter();

        reporter.SetUserMetadata("user_id", "a");
        reporter.SetUserMetadata("user_id", "b");
        // Keys differ by case, so this adds a second entry and leaves "b" in place.
        reporter.SetUserMetadata("USER_ID", "c");

        Assert.Equal(new Dictionary<string, string> { ["user_id"] = "b", ["USER_ID"] = "c" }, reporter.UserMetadata);
    }

    [Theory]
    [InlineData(null, "v")]
    [InlineData("", "v")]
    [InlineData("user_id", null)]
    public void Metadata_without_a_key_or_value_is_refused(string? key, string? value)
    {
        var reporter = new CrashReporter();

        // ThrowsAny also accepts derived types such as ArgumentNullException, so null and empty
        // may be refused by different exceptions.
        Assert.ThrowsAny<ArgumentException>(() => reporter.SetUserMetadata(key!, value!));
        Assert.Empty(reporter.UserMetadata);
    }
}
