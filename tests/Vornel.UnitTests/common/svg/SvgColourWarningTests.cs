/*
 * Checks that a colour SvgParser cannot read yields false, black and one logged warning.
 */
using Engine;

namespace Vornel.Tests.common.svg;

public class SvgColourWarningTests
{
    [Fact]
    public void An_unknown_colour_warns_and_reads_as_black()
    {
        // The recorder is shared, so earlier messages are counted and skipped.
        var before = LogRecorder.Shared.MessagesOf("SvgParser").Count;

        Assert.False(SvgParser.TryParseColor("#12", out var color));

        Assert.Equal(Color.Black, color);
        var warning = LogRecorder.Shared.MessagesOf("SvgParser").Skip(before).Single();
        Assert.Equal((LogLevel.Warn, "Color string: '#12' could not be parsed. Returning black."), warning);
    }
}
