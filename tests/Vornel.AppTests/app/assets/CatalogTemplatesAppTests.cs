/*
 * Boots the app to the main menu, then loads every reference of every template catalog by its key
 * and looks up the attribution and audio objects in the scene by name.
 */
namespace Vornel.Tests.app.assets;

public class CatalogTemplatesAppTests
{
    [Fact]
    public void Once_the_menu_shows_every_template_catalog_names_a_loadable_template_and_the_sdk_objects_exist()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.AtTheMainMenu, "the main menu");

        var catalogs = Assets.GetCatalogCollection(app.Contexts);
        foreach (var catalog in catalogs.TemplateCatalogs)
            foreach (var reference in catalog.References)
                Assert.True(Assets.Content.Load<Engine.Template>(reference.Key) is not null, $"{catalog.GetType().Name}: {reference}");
        Assert.NotNull(app.Host.Scenes.Find(AdjustTemplate.Name));
        Assert.NotNull(app.Host.Scenes.Find(AudioSourceTemplates.AppAudioSource)?.GetComponent<AudioSourceView>());
        Assert.NotNull(app.Host.Scenes.Find(AudioSourceTemplates.GameAudioSource)?.GetComponent<AudioSourceView>());
    }
}
