/*
 * Fills the override store with a value of each supported type, reads them back and clears them.
 * The overload of SetOverridingValue picks the map by the type of the argument, and
 * TryGetOverridingValue looks only in the map it is given. It returns the value with a flag, so a
 * missing key can be told from a stored default.
 */
namespace Vornel.Tests.analytics.remoteconfig;

public sealed class OverridingRemoteConfigValuesTests
{
    [Fact]
    public void Each_value_type_keeps_its_own_map_and_clearing_empties_them_all()
    {
        var overrides = new OverridingRemoteConfigValues();
        overrides.SetOverridingValue("Level_RatePopupLevelStart", 4);
        overrides.SetOverridingValue("LevelCurrency_CurrencyMultiplier", 2.5f);
        overrides.SetOverridingValue("Service_RevenueThresholdsRequestUrl", "https://t.example");
        overrides.SetOverridingValue("App_UseWebViewForCompliancePopups", true);
        // Five billion does not fit in an int, so this value would be damaged if it passed through
        // the integer map.
        overrides.SetOverridingValue("App_InstallTime", 5_000_000_000L);
        // Setting a key again replaces its value: the 4 from above must read back as 6.
        overrides.SetOverridingValue("Level_RatePopupLevelStart", 6);

        Assert.Equal((6, true), OverridingRemoteConfigValues.TryGetOverridingValue(overrides.IntegerValues, "Level_RatePopupLevelStart"));
        Assert.Equal((2.5f, true), OverridingRemoteConfigValues.TryGetOverridingValue(overrides.FloatValues, "LevelCurrency_CurrencyMultiplier"));
        Assert.Equal(("https://t.example", true), OverridingRemoteConfigValues.TryGetOverridingValue(overrides.StringValues, "Service_RevenueThresholdsRequestUrl"));
        Assert.Equal((true, true), OverridingRemoteConfigValues.TryGetOverridingValue(overrides.BooleanValues, "App_UseWebViewForCompliancePopups"));
        Assert.Equal((5_000_000_000L, true), OverridingRemoteConfigValues.TryGetOverridingValue(overrides.LongValues, "App_InstallTime"));
        // The key exists, but only among the floats, so the integer map reports it as missing with
        // 0 and false.
        Assert.Equal((0, false), OverridingRemoteConfigValues.TryGetOverridingValue(overrides.IntegerValues, "LevelCurrency_CurrencyMultiplier"));

        overrides.ClearAll();

        Assert.Equal((0L, false), OverridingRemoteConfigValues.TryGetOverridingValue(overrides.LongValues, "App_InstallTime"));
        // A missing string comes back as null, not as an empty text.
        Assert.Equal((null, false), OverridingRemoteConfigValues.TryGetOverridingValue(overrides.StringValues, "Service_RevenueThresholdsRequestUrl"));
        Assert.Equal([0, 0, 0, 0, 0], [overrides.IntegerValues.Count, overrides.FloatValues.Count, overrides.StringValues.Count,
            overrides.BooleanValues.Count, overrides.LongValues.Count]);
    }
}
