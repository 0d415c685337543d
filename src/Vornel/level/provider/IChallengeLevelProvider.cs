/// <summary>A level provider that also builds challenge levels.</summary>
public interface IChallengeLevelProvider
{
    /// <summary>Adds the challenge's play-mode components to its entry entity.</summary>
    void InitializeChallenge(GameEntity entity, int level);

    /// <summary>Builds the challenge level, in place of <see cref="ILevelProvider.CreateLevel"/>.</summary>
    void CreateChallenge(int level);
}
