/*
 * Checks that an interval of 0 is accepted from remote values and from packaged JSON, while a
 * remote -1 is refused. Setting turns a remote key into a pair of delegates over one configuration
 * object, one applying an override and one reading the interval back, so a single theory covers
 * four unrelated configuration types.
 */
using Zelvra;

namespace Vornel.Tests.analytics.remoteconfig;

/// <summary>An interval of 0 means "only the first level": remote and packaged settings take it.</summary>
public sealed class RemoteZeroIntervalTests
{
    private const string ZelvraJson = """{"BackgroundColors":["#000000"],"PaintedColors":["#FFFFFF"],"PieceCollectStartInterval":0}""";

    public static TheoryData<string> Keys => new()
    {
        "Level_RatePopupLevelInterval",
        "LevelCurrency_CurrencyMultiplierLevelInterval",
        "Skin_ChestLevelInterval",
        "Zelvra_PieceCollectStartInterval",
    };

    /// <summary>
    /// Both delegates close over the same object, so what Update changes is what Interval reads. A
    /// key without a case of its own falls to the default branch, so a new entry in Keys needs a
    /// case here.
    /// </summary>
    private static (Action<RemoteOverride> Update, Func<int> Interval) Setting(string key)
    {
        switch (key)
        {
            case "Level_RatePopupLevelInterval":
                var level = TemplateLevelConfig.Parse("""{"RatePopupLevelInterval":10}""");
                return (level.Update, () => level.RatePopupLevelInterval);
            case "LevelCurrency_CurrencyMultiplierLevelInterval":
                var currency = ZelvraMetaConfigs.LevelCurrencyConfig();
                return (currency.Update, () => currency.CurrencyMultiplierLevelInterval);
            case "Skin_ChestLevelInterval":
                var skin = ZelvraMetaConfigs.SkinConfig();
                return (skin.Update, () => skin.ChestLevelInterval);
            default:
                // The packaged 0 is changed to 5 first; otherwise reading 0 after the update would
                // not prove that the remote value was taken.
                var zelvra = AssetZelvraConfig.Parse(ZelvraJson.Replace("\"PieceCollectStartInterval\":0", "\"PieceCollectStartInterval\":5", StringComparison.Ordinal), """{"ChallengeLevelMoves":[7,9]}""");
                return (zelvra.Update, () => ((IPuzzleConfig)zelvra).PieceCollectStartInterval);
        }
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_remote_interval_of_0_is_taken_without_a_complaint_and_one_below_is_refused(string key)
    {
        var (update, interval) = Setting(key);
        using var console = new ConsoleCapture();

        update(new RemoteOverride(new Dictionary<string, RemoteConfigValue> { [key] = new("0") }));
        Assert.Equal(0, interval());
        update(new RemoteOverride(new Dictionary<string, RemoteConfigValue> { [key] = new("-1") }));

        Assert.Equal(0, interval());
        // Takes the part after the first underscore: "Skin_ChestLevelInterval" gives
        // "ChestLevelInterval", whose complaint line starts with "chestLevelInterval".
        var property = key[(key.IndexOf('_') + 1)..];
        // Exactly one complaint is expected over both updates, so the 0 passed silently and the -1
        // did not. Lines are filtered by property name because the other keys missing from the
        // override may complain too.
        Assert.Equal([char.ToLowerInvariant(property[0]) + property[1..] + RemoteOverride.ComplaintSuffix],
            console.Lines.Where(l => l.Severity == "Error").Select(l => l.Line).Where(l => l.StartsWith(char.ToLowerInvariant(property[0]) + property[1..], StringComparison.Ordinal)));
    }

    [Fact]
    public void Packaged_intervals_of_0_read_as_0()
    {
        Assert.Equal(0, TemplateLevelConfig.Parse("""{"RatePopupLevelInterval":0}""").RatePopupLevelInterval);
        Assert.Equal(0, ((IPuzzleConfig)AssetZelvraConfig.Parse(ZelvraJson, """{"ChallengeLevelMoves":[7,9]}""")).PieceCollectStartInterval);
    }
}
