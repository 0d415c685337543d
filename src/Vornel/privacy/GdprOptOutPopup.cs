/// <summary>
/// The privacy settings: the switch for sharing with advertising partners, the partner list, the policy pages and
/// the requests for the player's data. Saving stores the switch and announces the change; closing changes nothing.
/// </summary>
public sealed class GdprOptOutPopup : CompletingModalPopup, IModalDelegate
{
    public const string TemplateName = "GdprOptOutPopup";
    public const string Location = "privacy_settings";

    public UiButton PpInfoButton = null!;
    public UiButton TosInfoButton = null!;
    public UiButton AdvertisingButton = null!;
    public UiSwitch AdvertisingSwitch = null!;
    public UiButton AdvertisingDetailsButton = null!;
    public UiButton AccessDataButton = null!;
    public UiButton DeleteDataButton = null!;
    public UiButton SaveButton = null!;

    private ConsentService? _consentService;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // A popup opened without the component uses the service whose start ran last, which is
        // null before the consent step.
        _consentService = entity.hasGdprOptOutData ? entity.gdprOptOutData.Value : ConsentService.Instance;
        // The switch shows "sharing allowed", the inverse of the stored flag. Without a service
        // the pattern does not match and the switch starts off.
        AdvertisingSwitch.SetIsToggled(_consentService is { ThirdPartySharingDisabled: false }, animated: false);
    }

    public void AddListeners()
    {
        // A tap on the row only flips the switch; nothing is stored until Save reads it.
        AdvertisingButton.AddClickListener(_ => AdvertisingSwitch.SetIsToggled(!AdvertisingSwitch.IsToggled, animated: true));
        AdvertisingDetailsButton.AddClickListener(_ => Open(Assets.GetCatalogCollection(_contexts!).Gdpr.GdprAdvertisingPartnersPopupRef));
        AccessDataButton.AddClickListener(_ => Open(Assets.GetCatalogCollection(_contexts!).Gdpr.GdprAccessDataPopupRef));
        DeleteDataButton.AddClickListener(_ => Open(Assets.GetCatalogCollection(_contexts!).Gdpr.GdprDeleteDataPopupRef));
        PpInfoButton.AddClickListener(_ => ShowWebPage(GdprPages.PrivacyPolicy));
        TosInfoButton.AddClickListener(_ => ShowWebPage(GdprPages.Terms));
        SaveButton.AddClickListener(_ => Save());
    }

    public void RemoveListeners()
    {
        // This array has to name each button that AddListeners wires, or that button keeps its old
        // listener.
        foreach (var button in new[] { AdvertisingButton, AdvertisingDetailsButton, AccessDataButton, DeleteDataButton, PpInfoButton, TosInfoButton, SaveButton })
            button.RemoveAllClickListeners();
    }

    public void ShowWebPage(string link) => GdprPages.Open(_contexts!, link);

    // The popups are built in code: the reference names a template, not a packaged file.
    private void Open(AssetReference reference) => _contexts!.game.CreateAppPopup(reference.Key, isPooled: false);

    private void Save()
    {
        // Without a service nothing is stored or tracked, but the change is still announced and
        // the popup still closes.
        if (_consentService is { } consent)
        {
            var sharingOff = !AdvertisingSwitch.IsToggled;
            // This stores the flag and recomputes the opt-ins, so it comes before the tracking
            // call that reads them. With the switch off, sharingOff is true, the stored flag
            // becomes true and advertising is reported as false.
            consent.SetThirdPartySharingDisabled(sharingOff);
            if (sharingOff)
                Tracking.Instance?.TrackGdprOptOut(advertising: !consent.ThirdPartySharingDisabled, analytics: consent.FirebaseAnalyticsOptIn, Location);
        }
        // Announced after the service is updated, so a listener that reads the consent flags finds
        // the new ones.
        _contexts!.app.CreateEntity().isGdprConsentUpdated = true;
        Complete();
        Close();
    }
}
