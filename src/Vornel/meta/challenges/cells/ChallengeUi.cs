using Engine;

/// <summary>The parts of a challenge cell, and which of them each state shows.</summary>
public sealed class ChallengeUi : Behaviour
{
    /// <summary>The objects a state shows and the tint it gives the coloured images.</summary>
    public sealed record StateConfig(ChallengeState State, Color Color, SceneObject[] SceneObjects);

    public StateConfig[] StateConfigs = [];
    public Image[] ColoredImages = [];
    public UiLabel[] RewardAmount = [];
    public UiLabel ChallengeLevelLabel = null!;
    public UiLabel ReplayRewardAmountLabel = null!;
    public UiLabel ScoreLabel = null!;
    public UiLabel? HardScoreLabel;
    public UiLabel UnlockCostsLabel = null!;
    public UiLabel UnavailableLabel = null!;
    public UiButton UnlockButton = null!;
    public UiButton PlayButton = null!;
    public UiButton PlayAgainButton = null!;
    public UiButton RetryButton = null!;
    public SceneObject[] LifeIcons = [];
    public SceneObject[] AdIcons = [];
    public Transform TooltipPosition = null!;

    /// <summary>Hides every state's objects, then shows and tints those of <paramref name="state"/>.</summary>
    public void SetState(ChallengeState state)
    {
        foreach (var config in StateConfigs)
            foreach (var part in config.SceneObjects)
                part.SetActive(false);
        foreach (var config in StateConfigs)
        {
            if (config.State != state) continue;
            foreach (var part in config.SceneObjects) part.SetActive(true);
            foreach (var image in ColoredImages) image.Color = config.Color;
        }
    }
}
