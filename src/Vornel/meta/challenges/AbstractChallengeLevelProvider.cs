/// <summary>A skin-aware default level provider that also builds challenges and ends them with the challenge popups.</summary>
public abstract class AbstractChallengeLevelProvider(Contexts contexts, IProgressSkins skins)
    : AbstractDefaultSkinLevelProvider(contexts, skins), IChallengeLevelProvider
{
    protected AbstractChallengeLevelProvider(Contexts contexts) : this(contexts, new EntitySkins())
    {
    }

    /// <summary>
    /// Before a level type is set this is false, so both popup choices below fall back to the base
    /// class.
    /// </summary>
    protected bool IsChallengeLevel => _contexts.game.hasLevelType && _contexts.game.levelType.Value == LevelTypes.Challenge;

    public abstract void InitializeChallenge(GameEntity entity, int level);

    /// <summary>
    /// StartChallengeSystem calls this once level type and current level are set, and before
    /// OnLevelStart, so both can be read here.
    /// </summary>
    public abstract void CreateChallenge(int level);

    protected override AssetReference ChooseCompletePopup(int level) =>
        IsChallengeLevel ? Catalogs.Challenge.ChallengeCompletePopupRef : base.ChooseCompletePopup(level);

    /// <summary>
    /// A lost challenge skips the base handling altogether and only opens its own popup.
    /// </summary>
    public override void OnLevelFailed(int level)
    {
        if (IsChallengeLevel)
            OpenDefaultFailPopup(Catalogs.Challenge.ChallengeFailPopupRef);
        else
            base.OnLevelFailed(level);
    }
}
