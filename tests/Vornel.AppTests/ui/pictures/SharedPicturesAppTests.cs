/*
 * Boots the real app in each test, opens its templates and searches the resulting object trees for
 * controls drawn differently from the shared pictures. Two tests walk the templates through
 * OpenedTemplates.Each; the coin test instantiates them itself under the safe canvas. Offending
 * templates are gathered in a list and asserted on after the walk, so one run names them all
 * instead of stopping at the first.
 */
using Engine;
using Vornel.Tests.ui.layout;

namespace Vornel.Tests.ui.pictures;

/// <summary>Every template of the booted app shows the shared pictures where a coin, a close or a back button is shown.</summary>
public sealed class SharedPicturesAppTests
{
    private static readonly Sprite[] BackIcons = [UiPictures.CloseIcon.Sprite, UiPictures.BackIcon.Sprite];
    /// <summary>
    /// Compared with a label's whole trimmed text, so " X " is a fault while "Next" is not.
    /// </summary>
    private static readonly string[] Letters = ["X", "x", "<"];

    [Fact]
    public void Every_screen_and_popup_closes_and_goes_back_by_a_drawn_icon_and_no_label_is_a_letter_standing_for_one()
    {
        using var app = AppHarness.Boot();
        var faults = new List<string>();
        var backButtons = 0;
        OpenedTemplates.Each(app, (template, root) =>
        {
            foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: true))
                if (Letters.Contains(text.Value.Trim()))
                    faults.Add($"{template.Name} / {OpenedTemplates.PathOf(text.SceneObject, root)} says \"{text.Value}\"");
            // A popup's back button is preferred and a screen's is the fallback. A template that
            // yields neither is skipped, not reported.
            var back = root.GetComponent<UiPopup>()?.BackButton ?? root.GetComponent<UiScreen>()?.BackButton;
            if (back is null) return;
            backButtons++;
            var icons = back.SceneObject.GetComponentsInChildren<Image>(includeInactive: true).Select(image => image.Sprite);
            // One matching picture anywhere in the button's tree is enough, so a background image
            // beside the icon does no harm.
            if (!icons.Any(sprite => BackIcons.Contains(sprite)))
                faults.Add($"{template.Name} / {OpenedTemplates.PathOf(back.SceneObject, root)} shows no close or back icon");
        });

        // Without this count the test would also pass when no template exposed a back button at
        // all.
        Assert.True(backButtons > 0, "no back buttons were found");
        Assert.True(faults.Count == 0, "controls drawn as letters:\n" + string.Join('\n', faults));
    }

    [Fact]
    public void Every_popup_s_panel_is_rounded_and_lifted_on_a_shadow()
    {
        using var app = AppHarness.Boot();
        var flat = new List<string>();
        OpenedTemplates.Each(app, (template, root) =>
        {
            // A null at any step of the chain fails the pattern, so templates without a popup
            // panel are passed over.
            if (root.GetComponent<UiPopup>()?.Popup?.Image is { } panel && (panel.CornerRadius <= 0f || !panel.Shadow))
                flat.Add(template.Name);
        });

        Assert.Empty(flat);
    }

    [Fact]
    public void Every_coin_of_every_template_and_the_flying_coins_show_the_one_coin_picture()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<MainMenuView>() is not null, "the main menu");
        var canvas = app.Host.Scenes.FindObjectOfType<SafeCanvasView>()!.Content.Transform;
        var faults = new List<string>();
        var coins = 0;
        foreach (var template in app.Host.Templates.All.ToArray())
        {
            var root = SceneObject.Instantiate(template, canvas);
            // The flying coin's picture is the keyed one, checked below.
            var flying = root.GetComponent<FlyingCurrencyView>()?.CoinTemplate;
            foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
            {
                // Where the template has no FlyingCurrencyView, flying is null and excludes no
                // image.
                if (image == flying || !IsCoin(image)) continue;
                coins++;
                if (image.Sprite != UiPictures.Coin.Sprite)
                    faults.Add($"{template.Name} / {OpenedTemplates.PathOf(image.SceneObject, root)} shows {image.Sprite?.Name ?? "a flat colour"}");
            }
            // Each instance goes before the next is made, with one frame stepped in between.
            root.Destroy();
            app.Host.Step();
        }

        Assert.True(coins > 10, $"only {coins} coins were found");
        Assert.True(faults.Count == 0, "coins drawn another way:\n" + string.Join('\n', faults));
        // The flying coin gets its sprite through a content key, so that key is loaded here and
        // compared with the shared coin.
        Assert.Equal(UiPictures.Coin.Sprite, Assets.Content.Load<Sprite>(new CurrencyAssetsCatalog().FlyingParticleCurrencyRef.Key));
    }

    // A coin is what its object is called, or the balance counter's icon.
    private static bool IsCoin(Image image) =>
        image.SceneObject.Name == "Coin" || image.Transform.Parent?.SceneObject.GetComponent<CurrencyUiView>()?.Icon == image.Transform;
}
