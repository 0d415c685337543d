using Engine;

namespace Vornel.Tests.ui.menu;

/// <summary>The screens the main menu's buttons open, and the control on each that leads back to the menu.</summary>
internal static class MenuScreens
{
    /// <summary>The main menu's buttons that open a screen.</summary>
    public static TheoryData<string> Buttons => ["SettingsButton", "SkinButton", "OpenChallengesButton", "IdleWorldButton"];

    /// <summary>The way back from the screen that <paramref name="open"/> opened, once that screen is up; null while it is not.</summary>
    public static UiButton? WayBack(AppHarness app, string open) => open switch
    {
        "SettingsButton" => Find<SettingsScreenView>(app)?.UiScreen.BackButton,
        "SkinButton" => Find<SkinScreenView>(app)?.UiScreen.BackButton,
        "OpenChallengesButton" => Find<GroupChallengeUiView>(app)?.UiScreen.BackButton,
        "IdleWorldButton" => app.Contexts.game.isIdleWorld ? Find<IdleWorldCloseButton>(app)?.Button : null,
        _ => throw new ArgumentOutOfRangeException(nameof(open), open, null),
    };

    /// <summary>Taps the menu button and waits for its screen to take taps.</summary>
    public static void Open(AppHarness app, string open)
    {
        app.RunUntil(() => app.Host.Scenes.Find(open) is not null && Find<MainMenuView>(app)?.PlayButton.Responds == true, $"the menu's {open}");
        app.Tap(open);
        app.RunUntil(() => WayBack(app, open) is { Responds: true } back && !app.Contexts.app.isAsyncLoading && HasSettled(back),
            $"{open}'s screen in place and taking taps", 900);
    }

    /// <summary>Waits for the screen to be gone and the menu under it to take taps again.</summary>
    public static void AwaitMenuAgain(AppHarness app, string open) =>
        app.RunUntil(() => Find<MainMenuView>(app)?.PlayButton.Responds == true && WayBack(app, open) is null, $"back on the menu from {open}", 900);

    // A control may listen while its screen still slides in, away from where a finger would find it.
    private static bool HasSettled(UiButton back) => back.SceneObject.GetComponentInParent<UiScreen>()?.ShowTween is not { IsActive: true };

    private static T? Find<T>(AppHarness app) where T : class => app.Host.Scenes.FindObjectOfType<T>();
}
