using System.Runtime.CompilerServices;
using Engine;

/// <summary>Loads the packaged app and service configurations and puts them into the Config context.</summary>
public static class ConfigAssets
{
    /// <summary>
    /// Sets the catalog collection, loads both configurations through its Configs catalog at once, takes their
    /// secrets, checks their addresses, loads the pre-bidding settings and then sets the AppConfig, ServiceConfig and
    /// AmazonConfig components, in that order.
    /// A failed load fails the whole step once both loads have ended, and no configuration component is set.
    /// </summary>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder<>))]
    public static async Task<ConfigContext> LoadAll(Contexts contexts, AssetsCatalogCollection catalogs, ConfigSecrets secrets)
    {
        var config = contexts.config;
        config.SetAssetsCatalog(catalogs);
        var appLoad = Assets.LoadAssetAsync<AssetAppConfig>(catalogs.Configs.AppConfigRef, out _);
        var serviceLoad = Assets.LoadAssetAsync<AssetServiceConfig>(catalogs.Configs.ServiceConfigRef, out _);
        await Task.WhenAll(appLoad, serviceLoad);
        var app = await appLoad ?? throw new InvalidDataException($"The app configuration '{catalogs.Configs.AppConfigRef}' did not load.");
        var service = await serviceLoad ?? throw new InvalidDataException($"The service configuration '{catalogs.Configs.ServiceConfigRef}' did not load.");
        app.ApplySecrets(secrets);
        service.ApplySecrets(secrets);
        app.Validate();
        service.Validate();
        // Read once the other two are known good, so their faults are the ones reported.
        var amazon = await Assets.LoadAssetAsync<AssetAmazonConfig>(catalogs.Configs.AmazonConfigRef, out _)
            ?? throw new InvalidDataException($"The pre-bidding configuration '{catalogs.Configs.AmazonConfigRef}' did not load.");
        config.SetAppConfig(app);
        config.SetServiceConfig(service);
        config.SetAmazonConfig(amazon);
        return config;
    }

    /// <summary>
    /// Starts reading the start-up configurations, at their packaged places, as soon as the content opens: the first
    /// read of each type builds its reader, which costs a cold start more than the reading itself, and the steps that
    /// load them then find them read. They are read one after another, in the order start-up needs them: their readers
    /// are built under one lock, so reading them side by side would only have them wait for each other. The task
    /// never faults.
    /// </summary>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public static async Task Preload(ContentAssets content)
    {
        var configs = new ConfigsAssetsCatalog();
        await content.Preload<AssetAppConfig>(configs.AppConfigRef.Key);
        await content.Preload<AssetServiceConfig>(configs.ServiceConfigRef.Key);
        await content.Preload<AssetAmazonConfig>(configs.AmazonConfigRef.Key);
        await content.Preload<PreWarmConfig>(new PreWarmAssetsCatalog().PreWarmConfigRef.Key);
        await content.Preload<AssetWaterfallSegmentationConfig>(new WaterfallSegmentationAssetsCatalog().WaterfallSegmentationConfigRef.Key);
    }

    /// <summary>Builds the readers of the two configurations that start-up reads first, before their files can be read.</summary>
    public static void PrepareReaders()
    {
        JsonReaders.Prepare(ConfigJson.Options, typeof(AssetAppConfig), typeof(AssetServiceConfig));
    }

    /// <summary>Makes the content read the configuration types with the configuration files' rules.</summary>
    public static void RegisterDecoders(ContentAssets content)
    {
        content.RegisterDecoder(ConfigJson.Read<AssetAppConfig>);
        content.RegisterDecoder(ConfigJson.Read<AssetServiceConfig>);
        content.RegisterDecoder(ConfigJson.Read<AssetAmazonConfig>);
        content.RegisterDecoder(ConfigJson.Read<PreWarmConfig>);
        content.RegisterDecoder(ConfigJson.Read<TemplateAggregatedRevenueConfig>);
        content.RegisterDecoder(ConfigJson.Read<AssetWaterfallSegmentationConfig>);
    }
}
