/// <summary>Chooses the consent service of the player's regime: editor, GDPR, CCPA, else the rest of the world.</summary>
public static class ConsentRegime
{
    public static ConsentService Select(CurrentPlatformData platform, GdprLocaleService locale, ITimeService timeService,
        IPptosUIService ui, ConsentSdks sdks, Func<UsercentricsCmpAdapter> createAdapter)
    {
        if (platform.isEditor) return new EditorConsentService(timeService, ui, sdks);
        if (locale.NeedsGdprConsent()) return new UsercentricsConsentService(timeService, ui, sdks, createAdapter);
        if (locale.NeedsCcpaConsent()) return new CcpaConsentService(timeService, ui, sdks);
        return new RowConsentService(timeService, ui, sdks);
    }
}
