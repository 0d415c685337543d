using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Zelvra;

/// <summary>
/// The cube game's level settings, read from the packaged config/ZelvraLevelConfig.json, with the rating prompt's
/// two remote values copied over them.
/// </summary>
[RemoteConfigPrefix("Level")]
public sealed partial record TemplateLevelConfig : ILevelConfig, IRemoteConfig
{
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int RatePopupLevelStart { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int RatePopupLevelInterval { get; set; }
    public int MinLevelForAds { get; init; }
    public int MinLevelForBottomUi { get; init; }
    public float RemovedLowerLevels { get; init; }
    public int ShuffleGroups { get; init; }
    public float WinAnimationDuration { get; init; }
    public float FailAnimationDuration { get; init; }
    public float WinParticlesDelay { get; init; }

    [JsonIgnore] public AudioClip? LevelCompleteSfx { get; init; }
    [JsonIgnore] public AudioClip? LevelFailedSfx { get; init; }
    [JsonIgnore] public AudioClip? LevelCompleteConfettiSfx { get; init; }

    /// <summary>These settings with the level end's clips read from <paramref name="sounds"/>; a missing one stays silent.</summary>
    public TemplateLevelConfig WithSounds(ContentAssets sounds) => this with
    {
        LevelCompleteSfx = sounds.Load<AudioClip>(ZelvraSounds.Complete),
        LevelFailedSfx = sounds.Load<AudioClip>(ZelvraSounds.Fail),
        LevelCompleteConfettiSfx = sounds.Load<AudioClip>(ZelvraSounds.Confetti),
    };

    /// <exception cref="InvalidDataException">The text is broken, or a fraction lies outside [0, 1).</exception>
    public static TemplateLevelConfig Parse(string json)
    {
        try
        {
            var config = JsonSerializer.Deserialize<TemplateLevelConfig>(json, ConfigJson.Options)
                ?? throw new InvalidDataException("The level settings hold null.");
            // A fraction of 1 or more would leave no level to repeat, and the repeat order divides by that count.
            if (config.RemovedLowerLevels is < 0 or >= 1)
                throw new InvalidDataException($"RemovedLowerLevels must lie in [0, 1), not {config.RemovedLowerLevels}.");
            return config;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The level settings cannot be read: {e.Message}", e);
        }
    }
}
