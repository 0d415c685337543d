/// <summary>A default level provider that also builds challenges and ends them with the challenge popups.</summary>
public abstract class AbstractChallengeLevelProvider(Contexts contexts) : AbstractDefaultLevelProvider(contexts), IChallengeLevelProvider
{
    protected bool IsChallengeLevel => _contexts.game.hasLevelType && _contexts.game.levelType.Value == LevelTypes.Challenge;

    public abstract void InitializeChallenge(GameEntity entity, int level);

    public abstract void CreateChallenge(int level);

    public override void OnLevelComplete(int level)
    {
        if (!IsChallengeLevel)
        {
            base.OnLevelComplete(level);
            return;
        }
        PlayLevelCompleteParticles();
        OpenDefaultCompletePopup(Catalogs.Challenge.ChallengeCompletePopupRef);
    }

    public override void OnLevelFailed(int level)
    {
        if (IsChallengeLevel)
            OpenDefaultFailPopup(Catalogs.Challenge.ChallengeFailPopupRef);
        else
            base.OnLevelFailed(level);
    }
}
