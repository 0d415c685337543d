/*
 * Checks ConfigAssets.LoadAll, which fills the config context from packaged JSON, and
 * ConfigSecrets, which supplies the values kept out of those files. Secrets are read from an
 * environment lookup and from a file in the data folder, then handed to LoadAll. The first test
 * loads the real packaged files; the failure tests write small ones into a TempContent. Together
 * they pin what a failed load leaves unset and how missing or mistyped secrets read.
 */
using System.Text.RegularExpressions;
using Engine;

namespace Vornel.Tests.app.config;

public class ConfigAssetsTests
{
    private static readonly string PackagedConfig = Path.Combine(System.AppContext.BaseDirectory, "content", "config");

    /// <summary>
    /// The value -9000000000 lies below the range of a 32-bit integer, so it shows that the number
    /// is carried as a long all the way.
    /// </summary>
    private static readonly Dictionary<string, string> SecretEnvironment = new()
    {
        ["AdjustSecretId"] = "7",
        ["AdjustSecretInfo4"] = "-9000000000",
        ["MaxSdkKey"] = "sdk-key",
        ["GdprDeleteDataKey"] = "api-key",
    };

    /// <summary>
    /// The dictionary takes the place of the machine's environment variables, so results do not
    /// depend on where the test runs. A name it lacks gives null, which counts as not set.
    /// </summary>
    private static ConfigSecrets Secrets(DataFolder folder, Dictionary<string, string> environment) =>
        ConfigSecrets.Read(folder, name => environment.GetValueOrDefault(name));

    [Fact]
    public async Task The_packaged_configurations_load_with_their_secrets_into_the_config_context()
    {
        Assets.Content = new ContentAssets();
        // Decoders have to be registered on the new content before LoadAll, which needs them to
        // turn the JSON files into configuration objects.
        ConfigAssets.RegisterDecoders(Assets.Content);
        var contexts = new Contexts();
        var catalogs = new AssetsCatalogCollection();
        using var temp = new TempStore();

        var config = await ConfigAssets.LoadAll(contexts, catalogs, Secrets(temp.Folder, SecretEnvironment));

        Assert.Same(contexts.config, config);
        Assert.Same(catalogs, Assets.GetCatalogCollection(contexts));
        Assert.Equal(["GC"], config.app.CurrencyIds);
        Assert.Equal(new System.Numerics.Vector2(1080, 1920), config.app.ReferenceResolution);
        Assert.Equal(60, config.app.TargetFrameRate);
        Assert.Equal("api-key", config.app.GdprDeleteDataKey);
        Assert.Equal(BannerPosition.Bottom, config.service.BannerPosition);
        Assert.Equal((7L, -9000000000L, "sdk-key"), (config.service.AdjustSecretId, config.service.AdjustSecretInfo4, config.service.MaxSdkKey));
    }

    [Fact]
    public void The_packaged_files_carry_no_secret_and_only_https_addresses()
    {
        foreach (var file in Directory.GetFiles(PackagedConfig, "*.json"))
        {
            var text = File.ReadAllText(file);
            // Looks for the names of the secrets, not their values, so a packaged file may not
            // contain such a key even with an empty value.
            foreach (var secret in SecretEnvironment.Keys.Append("AdjustSecretInfo1"))
                Assert.DoesNotContain(secret, text);
            // The pattern includes the opening quote, so it catches a JSON text that begins with a
            // plain http address, not one that mentions it further on.
            Assert.DoesNotMatch(new Regex("\"http://"), text);
        }
    }

    [Fact]
    public async Task A_configuration_that_fails_to_load_sets_no_configuration_component()
    {
        using var content = new TempContent();
        content.Write("config/AppConfig.json", "{}");
        // The app file is valid and this one is not. Neither component may be set afterwards, so a
        // caller never meets a half-configured context.
        content.Write("config/ServiceConfig.json", "{broken");
        var contexts = new Contexts();

        await Assert.ThrowsAsync<InvalidDataException>(() => ConfigAssets.LoadAll(contexts, new AssetsCatalogCollection(), ConfigSecrets.None));

        // The catalog is set before the files are loaded, so it remains in the context after the
        // failure.
        Assert.True(contexts.config.hasAssetsCatalog);
        Assert.False(contexts.config.hasAppConfig);
        Assert.False(contexts.config.hasServiceConfig);
    }

    [Fact]
    public async Task A_packaged_plain_http_address_for_identifiers_is_refused()
    {
        using var content = new TempContent();
        content.Write("config/AppConfig.json", """{"GdprDeleteDataUrl":"http://delete.example"}""");
        // The service file is valid, which leaves the address in the app file as the one cause of
        // the refusal.
        content.Write("config/ServiceConfig.json", "{}");

        var error = await Assert.ThrowsAsync<FormatException>(() => ConfigAssets.LoadAll(new Contexts(), new AssetsCatalogCollection(), ConfigSecrets.None));

        Assert.Contains("GdprDeleteDataUrl", error.Message);
    }

    [Fact]
    public void Secrets_come_from_the_environment_before_the_data_folder_file_and_default_to_empty()
    {
        using var temp = new TempStore();
        File.WriteAllText(temp.Folder.FileOf(ConfigSecrets.FileName), """{"MaxSdkKey":"from-file","AdjustSecretId":42,"AdjustSecretInfo1":"x"}""");

        // MaxSdkKey stands in both sources with different values, so the result shows which one
        // wins; AdjustSecretId is in the file alone and must still be found.
        var secrets = Secrets(temp.Folder, new() { ["MaxSdkKey"] = "from-env" });

        Assert.Equal("from-env", secrets.GetString("MaxSdkKey"));
        Assert.Equal(42, secrets.GetLong("AdjustSecretId"));
        Assert.Equal("", secrets.GetString("GdprDeleteDataKey"));
        Assert.Equal(0, secrets.GetLong("AdjustSecretInfo2"));
        // Counted after the other reads, so the single new warning belongs to the next call: "x"
        // is no number, and the complaint comes on reading it, with 0 as the result.
        var logged = LogRecorder.Shared.MessagesOf(nameof(ConfigSecrets)).Count;
        Assert.Equal(0, secrets.GetLong("AdjustSecretInfo1"));
        var warning = Assert.Single(LogRecorder.Shared.MessagesOf(nameof(ConfigSecrets)).Skip(logged));
        Assert.Equal(LogLevel.Warn, warning.Level);
        // The warning must not repeat the rejected text, since it could be a real secret.
        Assert.DoesNotContain("\"x\"", warning.Message);
    }

    [Theory]
    [InlineData("null", "")]
    [InlineData("""{"MaxSdkKey":true,"AdjustSecretId":[1]}""", "")]
    [InlineData("""{"MaxSdkKey":"first","MaxSdkKey":"last"}""", "last")]
    [InlineData("\uFEFF{\"MaxSdkKey\":\"after a byte order mark\"}", "after a byte order mark")]
    public void A_secrets_file_gives_its_text_and_number_values_and_none_of_another_kind(string file, string maxSdkKey)
    {
        using var temp = new TempStore();
        File.WriteAllText(temp.Folder.FileOf(ConfigSecrets.FileName), file);
        var logged = LogRecorder.Shared.MessagesOf(nameof(ConfigSecrets)).Count;

        var secrets = Secrets(temp.Folder, []);

        // Values of another kind, such as true or [1], read as if they were absent, giving "" and
        // 0. With a repeated key the last value counts.
        Assert.Equal((maxSdkKey, 0L), (secrets.GetString("MaxSdkKey"), secrets.GetLong("AdjustSecretId")));
        // Skipping a value of another kind logs nothing, unlike a text that fails to read as a
        // number.
        Assert.Equal(logged, LogRecorder.Shared.MessagesOf(nameof(ConfigSecrets)).Count);
    }
}
