/*
 * Drives modal stacks through a shared fixture and checks three outcomes: the order of entities in
 * a category's stack, the modalState and isTopModal of each entity, and the view calls listed in
 * Calls. Changes are made inside Frame, whose action has run by the time it returns, so entities
 * assigned in the lambda can be read afterwards. Tests that look only at a later step clear Calls
 * first. The last two tests use the service's queries without waiting for a frame.
 */
namespace Vornel.Tests.ui.modal;

public class ModalStackTests
{
    private readonly ModalFixture _f = new();

    [Fact]
    public void Two_popups_in_one_frame_stack_in_creation_order_and_only_the_later_is_shown()
    {
        GameEntity first = null!, second = null!;
        _f.Frame(() => { first = _f.Request("a"); second = _f.Request("b"); });

        // The stack lists the bottom first, so the later request is the last element.
        Assert.Equal([first, second], _f.Stack(ModalCategory.Popup));
        Assert.Equal(ModalState.Suspend, first.modalState.Value);
        Assert.False(first.isTopModal);
        Assert.Equal(ModalState.Show, second.modalState.Value);
        // The first popup ends suspended without ever being shown, so no call for "a" is expected,
        // not even a Suspend.
        Assert.Equal(["b Show"], _f.Calls);

        _f.Calls.Clear();
        _f.Frame(() => second.isDestroyed = true);

        Assert.Equal([first], _f.Stack(ModalCategory.Popup));
        Assert.Equal(ModalState.Resume, first.modalState.Value);
        // This comparison is order-sensitive: the uncovered popup resumes before the closed one
        // gets its None call.
        Assert.Equal(["a Resume", "b None"], _f.Calls);
        Assert.False(second.IsEnabled);
    }

    [Fact]
    public void Closing_the_top_and_requesting_another_in_one_frame_leaves_the_lower_one_suspended()
    {
        GameEntity lower = null!, top = null!, next = null!;
        _f.Frame(() => lower = _f.Request("lower"));
        _f.Frame(() => top = _f.Request("top"));
        _f.Calls.Clear();

        // Both changes fall in one frame, so the lower popup must not resume for a moment between
        // the closing and the new request.
        _f.Frame(() => { top.isDestroyed = true; next = _f.Request("next"); });

        Assert.Equal([lower, next], _f.Stack(ModalCategory.Popup));
        Assert.Equal(ModalState.Suspend, lower.modalState.Value);
        // Sorting the calls fixes which ones happen but not their sequence. The lower popup
        // receives Suspend again although it was suspended already.
        Assert.Equal(["lower Suspend", "next Show", "top None"], _f.Calls.Order());
    }

    [Fact]
    public void A_popup_over_a_screen_leaves_the_screen_on_top_of_its_own_stack()
    {
        GameEntity screen = null!, popup = null!;
        _f.Frame(() => screen = _f.Request("screen", ModalCategory.Screen));
        _f.Frame(() => popup = _f.Request("popup"));

        // isTopModal is kept per category, so two entities can hold it at once; GetTopModalEntity
        // then picks a single one across the stacks.
        Assert.True(screen.isTopModal);
        Assert.True(popup.isTopModal);
        Assert.Same(popup, _f.Service.GetTopModalEntity());
    }

    [Fact]
    public void The_top_modal_is_the_highest_stack_top_whatever_the_creation_order()
    {
        GameEntity modalPopup = null!, screen = null!;
        // The ModalPopup comes first and the screen later, so a rule of "latest wins" would fail
        // the first assertion.
        _f.Frame(() => modalPopup = _f.Request("m", ModalCategory.ModalPopup));
        _f.Frame(() => screen = _f.Request("s", ModalCategory.Screen));

        Assert.Same(modalPopup, _f.Service.GetTopModalEntity());
        _f.Frame(() => modalPopup.isDestroyed = true);
        Assert.Same(screen, _f.Service.GetTopModalEntity());
        _f.Frame(() => screen.isDestroyed = true);
        Assert.Null(_f.Service.GetTopModalEntity());
    }

    [Fact]
    public void Closing_a_modal_below_the_top_keeps_the_top_without_a_view_call()
    {
        GameEntity lower = null!, top = null!;
        _f.Frame(() => lower = _f.Request("lower"));
        _f.Frame(() => top = _f.Request("top"));
        _f.Calls.Clear();

        _f.Frame(() => lower.isDestroyed = true);

        Assert.Equal([top], _f.Stack(ModalCategory.Popup));
        Assert.True(top.isTopModal);
        // The state moves to Resume although the top was never covered, yet the view hears nothing
        // of it.
        Assert.Equal(ModalState.Resume, top.modalState.Value);
        Assert.Empty(_f.Calls);
    }

    [Fact]
    public void Closing_all_screens_empties_the_screen_stack_in_one_frame()
    {
        var screens = new List<GameEntity>();
        // Each screen gets its own frame, so the two lower ones are covered by a later one before
        // all are closed.
        for (var i = 0; i < 3; i++)
            _f.Frame(() => screens.Add(_f.Request($"s{i}", ModalCategory.Screen)));
        _f.Calls.Clear();

        _f.Frame(_f.Service.CloseAllScreens);

        Assert.Empty(_f.Stack(ModalCategory.Screen));
        Assert.All(screens, s => Assert.False(s.IsEnabled));
        // Closing one by one from the top would uncover and resume the lower screens; closing them
        // together must not.
        Assert.DoesNotContain(_f.Calls, c => c.EndsWith("Resume"));
    }

    [Fact]
    public void Clearing_the_flag_of_a_modal_without_category_resumes_the_top_of_every_stack()
    {
        GameEntity screen = null!, popup = null!;
        _f.Frame(() => { screen = _f.Request("s", ModalCategory.Screen); popup = _f.Request("p"); });
        var stray = _f.Contexts.game.CreateEntity();
        // The flag is set directly instead of through a request, which leaves the entity with no
        // category and so in no particular stack.
        _f.Frame(() => stray.isModal = true);

        _f.Frame(() => stray.isModal = false);

        Assert.Equal(ModalState.Hide, stray.modalState.Value);
        Assert.Equal(ModalState.Resume, screen.modalState.Value);
        Assert.Equal(ModalState.Resume, popup.modalState.Value);
    }

    [Fact]
    public void Any_modal_ui_is_seen_from_the_request_until_the_last_modal_is_flagged_destroyed()
    {
        var service = _f.Service;
        Assert.False(service.HasAnyModalUi);

        // The request is made outside Frame, so the queries must answer true before any frame has
        // handled it.
        var popup = _f.Request("p");
        Assert.True(service.HasAnyModalUi);
        Assert.True(service.HasAnyEnabledModalUi);

        _f.Frame();
        // Flagging is enough: both queries turn false before a frame has removed the popup.
        popup.isDestroyed = true;
        Assert.False(service.HasAnyModalUi);
        Assert.False(service.HasAnyEnabledModalUi);
    }

    /// <summary>
    /// These types are empty because the queries compare only the type of the view.
    /// </summary>
    private sealed class SettingsView;

    private sealed class ShopView;

    [Fact]
    public void Queries_by_view_type_find_and_close_the_matching_modal_only()
    {
        GameEntity settings = null!;
        _f.Frame(() => settings = _f.Request("settings", ModalCategory.Screen));
        _f.Views[settings] = new SettingsView();
        var service = _f.Service;

        Assert.True(service.HasScreen<SettingsView>());
        Assert.False(service.HasPopup<SettingsView>());
        Assert.Null(service.GetModalEntity<ShopView>());

        // Closing a type that no modal shows must leave the other modal alone and not throw.
        service.CloseModal<ShopView>();
        Assert.False(settings.isDestroyed);
        service.CloseModal<SettingsView>();
        Assert.True(settings.isDestroyed);
    }
}
