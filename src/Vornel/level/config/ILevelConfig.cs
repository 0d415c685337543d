using Engine;

/// <summary>The level settings of the active game module.</summary>
[TemplateConfig]
public interface ILevelConfig
{
    /// <summary>Shown number of the first completed level after which the rating prompt may open.</summary>
    int RatePopupLevelStart { get; }

    /// <summary>Completed levels between two rating prompts; 0 means only at the first.</summary>
    int RatePopupLevelInterval { get; }

    /// <summary>Ads stay blocked while <c>CompletedLevels</c> is below this.</summary>
    int MinLevelForAds { get; }

    /// <summary>The bottom bar shows only from this <c>CompletedLevels</c> on.</summary>
    int MinLevelForBottomUi { get; }

    /// <summary>Fraction of the level list, from its start, that is never repeated (0 ≤ value &lt; 1).</summary>
    float RemovedLowerLevels { get; }

    /// <summary>Number of groups the repeated part of the list is cut into for shuffling.</summary>
    int ShuffleGroups { get; }

    float WinAnimationDuration { get; }

    float FailAnimationDuration { get; }

    float WinParticlesDelay { get; }

    AudioClip? LevelCompleteSfx { get; }

    AudioClip? LevelFailedSfx { get; }

    AudioClip? LevelCompleteConfettiSfx { get; }
}
