/// <summary>What the level-end popups of the levels and the challenges share besides their entrance.</summary>
public static class LevelEndPopups
{
    /// <summary>One of the localized comma-separated titles; an empty entry is never chosen.</summary>
    public static string PickTitle(Contexts contexts, Func<Localization, string> titles) =>
        LevelEndPopupView.PickTitle(contexts.app.localizationEntity?.localization.value is { } table ? titles(table) : "", "");

    /// <summary>Closes the popup unless something else already did.</summary>
    public static void Close(LinkedView popup)
    {
        if (popup.LinkedEntity is { IsEnabled: true } entity)
            entity.isDestroyed = true;
    }
}
