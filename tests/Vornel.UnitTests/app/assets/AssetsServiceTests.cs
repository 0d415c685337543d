/*
 * Checks how AssetsService.OnResourceManagerException sorts errors: an I/O failure anywhere in the
 * exception tree is logged and swallowed, and anything else is thrown again without a log entry.
 * Two data sets supply the exceptions, and each case logs under its own name.
 */
using System.Text.Json;

namespace Vornel.Tests.app.assets;

public class AssetsServiceTests
{
    private const string LoggerName = "Vornel.Tests.app.assets.AssetsServiceTests";

    /// <summary>
    /// The nested case needs a search to the innermost exception, as InvalidDataException is not an
    /// IOException. The aggregate holds its I/O error second, so looking at the first inner
    /// exception alone would miss it.
    /// </summary>
    public static TheoryData<string, Exception> ContentNotFetched => new()
    {
        { "missing file", new FileNotFoundException("gone") },
        { "nested two levels down", new InvalidOperationException("outer", new InvalidDataException("middle", new IOException("read"))) },
        { "one asset of a label", new AggregateException(new InvalidCastException("cast"), new DirectoryNotFoundException("dir")) },
    };

    /// <summary>
    /// UnauthorizedAccessException belongs here because it does not derive from IOException,
    /// although file access raises it.
    /// </summary>
    public static TheoryData<string, Exception> OtherErrors => new()
    {
        { "bad json", new JsonException("broken") },
        { "wrong type", new InvalidCastException("cast") },
        { "outside the content", new UnauthorizedAccessException("escape") },
        { "label of broken assets", new AggregateException(new JsonException("a"), new InvalidCastException("b")) },
    };

    [Theory]
    [MemberData(nameof(ContentNotFetched))]
    public void Content_that_could_not_be_fetched_is_logged_in_full_and_not_raised(string _, Exception error)
    {
        var name = FreshLoggerName();

        new AssetsService(new NamedLogger(name)).OnResourceManagerException(error);

        Assert.Equal([(LogLevel.Error, error.ToString())], LogRecorder.Shared.MessagesOf(name));
    }

    [Theory]
    [MemberData(nameof(OtherErrors))]
    public void Any_other_error_is_raised_again_unlogged(string _, Exception error)
    {
        var name = FreshLoggerName();

        var raised = Assert.ThrowsAny<Exception>(() => new AssetsService(new NamedLogger(name)).OnResourceManagerException(error));

        Assert.Same(error, raised);
        Assert.Empty(LogRecorder.Shared.MessagesOf(name));
    }

    /// <summary>
    /// The recorder is shared, so a unique name keeps one case's messages out of another's exact
    /// comparison.
    /// </summary>
    private static string FreshLoggerName() => LoggerName + "." + Guid.NewGuid().ToString("N");
}
