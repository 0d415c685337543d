/*
 * Drives the generic popup in the real app, from the entity that requests it to the view on
 * screen. The constructor waits for the game to be ready, then each test creates a popup entity,
 * attaches its data and waits for the confirm button to respond before reading labels or tapping.
 */
namespace Vornel.Tests.ui.popups;

public sealed class GenericPopupAppTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own app and
    /// disposes of it.
    /// </summary>
    private readonly AppHarness _app = AppHarness.Boot();

    public GenericPopupAppTests() =>
        _app.RunUntil(() => _app.Contexts.app.isGameReady, "the game ready with its main menu");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_popup_shows_its_three_texts_and_its_button_runs_the_action_and_closes_it()
    {
        // A counter, not a flag, so an action run twice by one tap would fail too.
        var confirmed = 0;
        _app.Contexts.game.CreateGamePopup(GenericPopupTemplate.Name, isPooled: false)
            .AddGenericPopupData(new GenericPopupData("Title", "Some words", "Okay", () => confirmed++));
        // While no view exists the expression is null, and null == true is false, so the wait
        // simply goes on.
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<GenericPopupView>()?.ConfirmButton.Responds == true, "the popup shown");
        var popup = _app.Host.Scenes.FindObjectOfType<GenericPopupView>()!;

        Assert.Equal(["Title", "Some words", "Okay"], [popup.TitleLabel.Text, popup.DescriptionLabel.Text, popup.ButtonLabel.Text]);
        _app.Tap("ConfirmButton");
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<GenericPopupView>() is null, "the popup closed");
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void New_data_on_the_open_popup_retitles_it()
    {
        var entity = _app.Contexts.game.CreateGamePopup(GenericPopupTemplate.Name, isPooled: false);
        entity.AddGenericPopupData(new GenericPopupData("Title", "Some words", "Okay", null));
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<GenericPopupView>()?.ConfirmButton.Responds == true, "the popup shown");
        var popup = _app.Host.Scenes.FindObjectOfType<GenericPopupView>()!;

        // The view found above is kept, so the asserts show that the open popup itself changed
        // within one frame.
        entity.ReplaceGenericPopupData(new GenericPopupData("Other", "More words", "Fine", null));
        _app.Frames(1);

        Assert.Equal(["Other", "More words", "Fine"], [popup.TitleLabel.Text, popup.DescriptionLabel.Text, popup.ButtonLabel.Text]);
    }
}
