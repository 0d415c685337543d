using Engine;

public static class TemplateRegistration
{
    /// <summary>
    /// Makes a code-built template loadable by its name, once per host: a game module activated again finds its
    /// templates in place.
    /// </summary>
    public static void RegisterOnce(this Templates templates, ContentAssets content, Template template)
    {
        if (!templates.Contains(template.Name))
            templates.Register(template);
        content.Register(template.Name, templates.Get(template.Name));
    }
}
