/*
 * Checks that a received or spent report produces both a log line and a tracking event, using a
 * RecordingTracking that keeps what it sends.
 */
namespace Vornel.Tests.meta.currency;

public sealed class CurrencyTrackingTests
{
    [Theory]
    [InlineData(true, "TrackCurrencyReceived Trigger: chest_r Amount: 40", "currency_receive v1 location=chest_r,amount=40,balance=140,details=skin,currency_type=SoftCurrency")]
    [InlineData(false, "TrackCurrencySpend Trigger: chest_s amount: 40", "currency_spend v1 location=chest_s,amount=40,balance=140,details=skin,currency_type=SoftCurrency")]
    public void Each_report_writes_its_debug_line_then_its_event(bool received, string line, string sent)
    {
        // Fetched before tracking is built, so the recorder exists when the line is logged.
        _ = LogRecorder.Shared;
        var tracking = new RecordingTracking();
        var trigger = received ? "chest_r" : "chest_s";

        if (received) tracking.TrackCurrencyReceived(trigger, 40, 140, "skin", CurrencyService.SoftCurrencyType);
        else tracking.TrackCurrencySpend(trigger, 40, 140, "skin", CurrencyService.SoftCurrencyType);

        // Looks for the line among others because the recorder is shared between tests, whereas
        // Sent belongs to this instance.
        Assert.Contains(LogRecorder.Shared.MessagesOf(typeof(RecordingTracking).FullName!), m => m.Message == line);
        Assert.Equal([sent], tracking.Sent);
    }
}
