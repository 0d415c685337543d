/*
 * Hands the handler the text a native answer would carry and checks what its OnStatus callback
 * hears, on a component that lives in a HeadlessEngine.
 */
using Engine;

namespace Vornel.Tests.privacy;

public sealed class IosPrivacyHandlerTests : IDisposable
{
    /// <summary>
    /// Built by the field initializer, so the engine exists before the constructor adds the
    /// component.
    /// </summary>
    private readonly HeadlessEngine _engine = new();
    private readonly List<TrackingAuthorizationStatus> _heard = [];
    private readonly IosPrivacyHandler _handler;

    public IosPrivacyHandlerTests()
    {
        _handler = new SceneObject("IosPrivacyHandler").AddComponent<IosPrivacyHandler>();
        _handler.OnStatus = _heard.Add;
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_native_answer_of_two_reaches_the_callback_as_denied_once_and_a_second_answer_is_ignored()
    {
        _handler.HandleRequestTrackingAuthorizationStatus("2");
        _handler.HandleRequestTrackingAuthorizationStatus("3");

        Assert.Equal([TrackingAuthorizationStatus.Denied], _heard);
        // The callback is cleared after the first number, which is why "3" adds nothing to _heard.
        Assert.Null(_handler.OnStatus);
    }

    [Fact]
    public void An_answer_that_is_no_number_leaves_the_callback_waiting_for_the_real_one()
    {
        _handler.HandleRequestTrackingAuthorizationStatus("denied");
        _handler.HandleRequestTrackingAuthorizationStatus("-1");

        // "denied" is dropped and keeps the callback set; "-1" is a number and arrives as
        // NotRequired.
        Assert.Equal([TrackingAuthorizationStatus.NotRequired], _heard);
    }
}
