/*
 * Guards conventions that the compiler does not check, by looking through the types of two
 * assemblies with reflection. Marked finds the interfaces bearing a given attribute, and the tests
 * compare them with fixed lists and with the shortcuts on ConfigContext. Further tests pin the
 * attributes on a catalog, a group label and localised names, and the base classes of the
 * configuration objects. A new settings interface usually means changing a list here and adding a
 * shortcut.
 */
using System.Reflection;

namespace Vornel.Tests.app.config;

public class AuthoringMarkerTests
{
    /// <summary>
    /// One interface from each assembly serves as an anchor to reach it: the shared code through
    /// IAppConfig and the game module through IZelvraConfig. A type in a third assembly would go
    /// unseen.
    /// </summary>
    private static readonly Type[] Types =
        [.. new[] { typeof(IAppConfig).Assembly, typeof(Zelvra.IZelvraConfig).Assembly }.SelectMany(assembly => assembly.GetTypes())];

    /// <summary>
    /// Restricting the search to interfaces leaves out classes that bear the same marker.
    /// </summary>
    private static IEnumerable<Type> Marked<TMarker>() where TMarker : Attribute =>
        Types.Where(type => type.IsInterface && type.IsDefined(typeof(TMarker), inherit: false));

    [Fact]
    public void The_asset_and_template_settings_interfaces_are_marked_as_such()
    {
        // The found names are sorted before the comparison, so a newly marked interface has to be
        // entered at its sorted place, not at the end.
        Assert.Equal(
            ["IAmazonConfig", "IAppConfig", "IQuestConfig", "IServiceConfig", "IWaterfallSegmentationConfig", "IZelvraConfig",
             "IZelvraQuestConfig", "IZelvraSkinsConfig"],
            Marked<AssetConfigAttribute>().Select(type => type.Name).Order());
        Assert.Equal(
            ["IAggregatedRevenueConfig", "IChallengeConfig", "ICurrencyConfig", "IGameConfig", "IIdleConfig", "ILevelConfig",
             "ILevelCurrencyConfig", "ILightingConfig", "IPhysicsConfig", "ISkinConfig", "IThemeConfig"],
            Marked<TemplateConfigAttribute>().Select(type => type.Name).Order());
    }

    [Fact]
    public void Every_marked_settings_interface_has_its_config_context_shortcut()
    {
        // A game module adds its shortcuts as extension properties, which compile to static getters.
        var shortcuts = typeof(ConfigContext).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(property => (property.Name, property.PropertyType))
            .Concat(Types.SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
                .Where(method => method.Name.StartsWith("get_", StringComparison.Ordinal)
                    && method.GetParameters() is [{ ParameterType: var target }] && target == typeof(ConfigContext))
                .Select(method => (Name: method.Name["get_".Length..], PropertyType: method.ReturnType)))
            .ToHashSet();
        // Name and type must both match: IZelvraSkinsConfig needs a shortcut called "zelvraSkins"
        // that returns IZelvraSkinsConfig. A property with the right name but a concrete return
        // type counts as missing.
        var missing = Marked<AssetConfigAttribute>().Concat(Marked<TemplateConfigAttribute>())
            .Where(type => !shortcuts.Contains((Shortcut(type), type)))
            .Select(type => type.Name);

        Assert.Empty(missing);
    }

    [Fact]
    public void Of_the_catalogs_only_the_idle_one_is_marked_as_drawn_by_hand_and_a_group_label_is_an_asset_label()
    {
        // IsSubclassOf is false for AssetsCatalog itself, so the base class would not appear here
        // even if it were marked.
        var custom = Types.Where(type => type.IsSubclassOf(typeof(AssetsCatalog)) && type.IsDefined(typeof(CustomAssetsCatalogAttribute)));

        Assert.Equal([typeof(IdleAssetsCatalog)], custom);
        // Asking for the base attribute also finds derived ones, while IsType below demands
        // exactly AssetLabelAttribute; a plain StringPopupAttribute would not do.
        var label = typeof(PreWarmGroup).GetField(nameof(PreWarmGroup.Label))!.GetCustomAttribute<StringPopupAttribute>();
        Assert.IsType<AssetLabelAttribute>(label);
        Assert.False(label.AllowEmpty);
    }

    [Fact]
    public void The_label_key_and_the_skin_and_page_names_are_marked_as_text_table_keys()
    {
        // The field is private, so it is looked up by its literal name. Renaming it compiles, but
        // the lookup then gives null and the test fails on the next statement.
        var label = typeof(BaseLabel).GetField("_localizeTextKey", BindingFlags.NonPublic | BindingFlags.Instance)!;

        Assert.Equal("Text", label.GetCustomAttribute<LocalizedAttribute>()!.Property);
        Assert.NotNull(typeof(SkinData).GetProperty(nameof(SkinData.LocalizedName))!.GetCustomAttribute<LocalizedAttribute>());
        Assert.NotNull(typeof(SkinPage).GetProperty(nameof(SkinPage.LocalizedName))!.GetCustomAttribute<LocalizedAttribute>());
    }

    [Fact]
    public void The_configuration_objects_derive_from_the_searchable_bases_loaders_find_them_by()
    {
        Type[] templates = [typeof(TemplateLightingConfig), typeof(TemplatePhysicsConfig), typeof(TemplateGameConfig), typeof(TemplateCurrencyConfig)];
        Type[] assets = [typeof(AssetQuestConfig), typeof(AssetAmazonConfig), typeof(AssetAppConfig), typeof(Zelvra.AssetZelvraConfig),
            typeof(AssetZelvraSkinsConfig), typeof(AssetZelvraQuestConfig)];

        // IsSubclassOf also accepts an indirect base, so a class may be put in between without
        // breaking this. The type name is passed along to show which entry failed.
        Assert.All(templates, type => Assert.True(type.IsSubclassOf(typeof(SearchableBehaviour)), type.Name));
        Assert.All(assets, type => Assert.True(type.IsSubclassOf(typeof(SearchableAsset)), type.Name));
    }

    // "IZelvraSkinsConfig" -> "zelvraSkins"
    private static string Shortcut(Type settings) =>
        char.ToLowerInvariant(settings.Name[1]) + settings.Name[2..^"Config".Length];
}
