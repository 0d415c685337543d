using Engine;

/// <summary>Registers the device services' popup templates under the names they are opened by.</summary>
public static class DeviceTemplates
{
    public static void Register(Templates templates, ContentAssets content)
    {
        ReachabilityPopupTemplate.Register(templates, content);
        WebViewPopupTemplate.Register(templates, content);
        ForceUpdatePopupTemplate.Register(templates, content);
        RatingPromptTemplate.Register(templates);
        NoInternetPopupTemplate.Register(templates, content);
    }
}
