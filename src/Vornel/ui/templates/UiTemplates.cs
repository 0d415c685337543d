using Engine;

/// <summary>Registers every code-built screen, popup and overlay template under its catalog name.</summary>
public static class UiTemplates
{
    public static void Register(Templates templates, ContentAssets content)
    {
        MainMenuTemplate.Register(templates, content);
        SettingsScreenTemplate.Register(templates, content);
        GenericPopupTemplate.Register(templates, content);
        AsyncLoadingTemplate.Register(templates, content);
    }
}
