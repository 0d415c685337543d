using Engine;

/// <summary>
/// The force-update popup: its title names the app, its update button opens the store page and leaves it open, and
/// its skip button, shown only from the minimum version on, completes the start-up gate's wait and closes it.
/// </summary>
public sealed class ForceUpdatePopupView : CompletingModalPopup, IModalDelegate
{
    public UiButton UpdateButton = null!;
    public UiButton SkipButton = null!;
    public UiLabel TitleLabel = null!;

    // Start-up goes on only when the player skips.
    protected override bool CompletesWhenClosed => false;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var device = ForcedUpdate.RunningDevice();
        if (contexts.app.localizationEntity?.localization.value is { } localization)
            TitleLabel.Text = localization.ForceUpdatePopupTitle(device.ProductName);
        SkipButton.SceneObject.SetActive(ForcedUpdate.OfInstalledApp(contexts, device).CanSkip);
    }

    public void AddListeners()
    {
        UpdateButton.AddClickListener(UpdateApp);
        SkipButton.AddClickListener(Skip);
    }

    public void RemoveListeners()
    {
        UpdateButton.RemoveClickListener(UpdateApp);
        SkipButton.RemoveClickListener(Skip);
    }

    private void Skip(UiButton button)
    {
        Complete();
        Close();
    }

    private static void UpdateApp(UiButton button) => AppRating.UpdateApp();
}
