/*
 * Checks the one dimming backdrop that popups share: when it shows, where it sits among its
 * siblings, what it blocks and which sprite it takes. OpenPopup and Close drive popups through
 * their entities and run frames until the views have caught up, and the asserts then read the
 * backdrop found in the scene. Tests start from a main menu that already responds.
 */
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.popups;

public sealed class PopupBackgroundAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public PopupBackgroundAppTests() =>
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Inactive objects are included because the backdrop is switched off while no popup needs it.
    /// </summary>
    private UiPopupBackground Backdrop => _app.Host.Scenes.FindObjectOfType<UiPopupBackground>(includeInactive: true)!;

    private float BackdropAlpha => Backdrop.Background.Color.A;

    /// <summary>
    /// Creates the popup entity, sets its data and its backdrop flag before any frame runs, then
    /// waits on this entity's own view. A search by type could find another popup, as tests keep
    /// several open.
    /// </summary>
    private GameEntity OpenPopup(string title, bool onAppCanvas = false, bool hideBackdrop = false)
    {
        var game = _app.Contexts.game;
        var popup = onAppCanvas ? game.CreateAppPopup(GenericPopupTemplate.Name, isPooled: false)
            : game.CreateGamePopup(GenericPopupTemplate.Name, isPooled: false);
        popup.AddGenericPopupData(new GenericPopupData(title, "", "Okay", () => { }));
        popup.isHidePopupBackground = hideBackdrop;
        _app.RunUntil(() => popup.hasView && popup.view.Value.sceneObject.GetComponent<GenericPopupView>()!.ConfirmButton.Responds,
            $"the popup {title} shown");
        return popup;
    }

    private static Transform ViewOf(GameEntity popup) => popup.view.Value.sceneObject.Transform;

    /// <summary>
    /// Flags the entity and leaves 60 frames for the popup to go and the backdrop to settle.
    /// </summary>
    private void Close(GameEntity popup)
    {
        popup.isDestroyed = true;
        _app.Frames(60);
    }

    [Fact]
    public void The_backdrop_fades_in_just_beneath_the_top_popup_and_follows_it_down_the_stack_without_fading()
    {
        Assert.False(Backdrop.SceneObject.ActiveSelf);
        var first = OpenPopup("A");
        var colour = ShippedTheme.Default.PopupBackground.Color;
        Assert.True(Backdrop.IsShowing);
        Assert.Equal(colour.A, BackdropAlpha, 3);
        // Directly beneath means one sibling index lower: with the popup at 5, the backdrop is at
        // 4.
        Assert.Equal(ViewOf(first).SiblingIndex - 1, Backdrop.Transform.SiblingIndex);

        var second = OpenPopup("B");
        Assert.Equal(ViewOf(second).SiblingIndex - 1, Backdrop.Transform.SiblingIndex);
        Assert.True(Backdrop.Transform.SiblingIndex > ViewOf(first).SiblingIndex);

        second.isDestroyed = true;
        // Two frames into the close a fade would already have lowered the alpha, so the full value
        // shows that the backdrop stays up for the popup below.
        _app.Frames(2);
        Assert.Equal(colour.A, BackdropAlpha, 3);
        _app.Frames(60);
        Assert.Equal(ViewOf(first).SiblingIndex - 1, Backdrop.Transform.SiblingIndex);

        Close(first);
        Assert.False(Backdrop.IsShowing);
        Assert.False(Backdrop.SceneObject.ActiveSelf);
        Assert.Equal(0f, BackdropAlpha, 3);
    }

    [Fact]
    public void A_popup_flagged_to_hide_the_backdrop_fades_it_out_and_a_popup_on_the_app_canvas_gets_its_whole_canvas_dimmed()
    {
        OpenPopup("A");
        var hiding = OpenPopup("B", hideBackdrop: true);
        Assert.False(Backdrop.IsShowing);
        Assert.False(Backdrop.SceneObject.ActiveSelf);

        Close(hiding);
        Assert.True(Backdrop.IsShowing);

        OpenPopup("C", onAppCanvas: true);
        Assert.True(Backdrop.IsShowing);
        // The last sibling index puts the backdrop over everything else under its parent, not just
        // beneath one popup.
        Assert.Equal(Backdrop.Transform.Parent!.ChildCount - 1, Backdrop.Transform.SiblingIndex);
    }

    [Fact]
    public void While_a_popup_is_up_the_backdrop_takes_taps_meant_for_what_lies_beneath()
    {
        OpenPopup("A");
        var menu = _app.Host.Scenes.FindObjectOfType<MainMenuView>()!;

        // The point is the centre of the menu's settings button, which would be hit if the
        // backdrop let pointers through.
        var hit = _app.Host.PointerRouter.Raycast(menu.SettingsButton!.SceneObject.RectTransform!.GetScreenRect().Center);

        Assert.Same(Backdrop.Background.SceneObject, hit?.SceneObject);
    }

    [Fact]
    public void The_backdrop_takes_the_sprite_of_the_theme_s_popup_background_and_follows_a_theme_change()
    {
        OpenPopup("A");
        Assert.Equal(ShippedTheme.Default.PopupBackground.Sprite, Backdrop.Background.Image.Sprite);

        var config = _app.Contexts.config;
        var sprite = new Sprite("night", "night.png", new Rect(0, 0, 2, 2));
        // The cast gives the concrete record that the with expression needs; the colour is kept so
        // that only the sprite changes.
        config.ReplaceThemeConfig(((TemplateThemeConfig)config.theme) with { PopupBackground = new UiBackgroundStyleContent(sprite, config.theme.PopupBackground.Color) });
        _app.Frames(2);

        Assert.Same(sprite, Backdrop.Background.Image.Sprite);
    }
}
