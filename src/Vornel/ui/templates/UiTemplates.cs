using Engine;

/// <summary>Registers every code-built screen, popup and overlay template under its catalog name.</summary>
public static class UiTemplates
{
    public static void Register(Templates templates)
    {
        MainMenuTemplate.Register(templates);
        SettingsScreenTemplate.Register(templates);
        GenericPopupTemplate.Register(templates);
        AsyncLoadingTemplate.Register(templates);
    }
}
