using Ecs;

public enum ChallengeDifficulty
{
    Normal = 0,
    Hard = 1,
}

public enum ChallengeState
{
    Unavailable = 0,
    Available = 1,
    Unlocked = 2,
    Failed = 3,
    Completed = 4,
}

/// <summary>The values of <c>ChallengeType</c>: what a challenge's budget counts.</summary>
public static class ChallengeType
{
    public const string Moves = "Moves";
    public const string Time = "Time";
    public const string MovesAndTime = "MovesAndTime";
}

/// <summary>The challenge index (0-based) and difficulty of a challenge entity.</summary>
[Game]
public sealed class ChallengeLevelComponent : IComponent
{
    [EntityIndex] public int Value;
    public ChallengeDifficulty Difficulty;
}

/// <summary>The level number (completed normal levels + 1) from which the challenge is available.</summary>
[Game]
public sealed class ChallengeUnlockLevelComponent : IComponent
{
    public int Value;
}

/// <summary>The unlock price in coins.</summary>
[Game]
public sealed class ChallengeCostsComponent : IComponent
{
    public int Value;
}

/// <summary>The coins a win pays.</summary>
[Game]
public sealed class ChallengeRewardComponent : IComponent
{
    public int Value;
}

/// <summary>The play mode of a challenge (<see cref="global::ChallengeType"/>).</summary>
[Game]
public sealed class ChallengeTypeComponent : IComponent
{
    public string Value = "";
}

/// <summary>The move budget of a "Moves" challenge.</summary>
[Game]
public sealed class ChallengeMovesComponent : IComponent
{
    public int Value;
}

/// <summary>The time budget in seconds of a "Time" challenge.</summary>
[Game]
public sealed class ChallengeTimeComponent : IComponent
{
    public float Value;
}

[Game]
public sealed class ChallengeMovesAndTimeComponent : IComponent
{
    public int Moves;
    public float Time;
}

[Game]
[Event(EventTarget.Self, order: 6), Event(EventTarget.Self, EventType.Removed, order: 7)]
public sealed class ChallengeStateComponent : IComponent
{
    public ChallengeState Value;
}

/// <summary>The best score: most moves left, or most whole seconds left.</summary>
[Game]
[Event(EventTarget.Self, order: 5)]
public sealed class ChallengeScoreComponent : IComponent
{
    public int Value;
}

/// <summary>The best moves and whole seconds left of a "MovesAndTime" win; Hard entities only.</summary>
[Game]
[Event(EventTarget.Self, order: 31)]
public sealed class HardChallengeScoreComponent : IComponent
{
    public int Moves;
    public int Time;
}

/// <summary>The full reward of this challenge has been paid once.</summary>
[Game]
[Event(EventTarget.Self, order: 3), Event(EventTarget.Self, EventType.Removed, order: 4)]
public sealed class ChallengeRewardClaimedComponent : IComponent;

/// <summary>A request to buy this challenge, gone after the frame's cleanup pass.</summary>
[Game]
[Cleanup(CleanupMode.RemoveComponent, order: 9)]
public sealed class ChallengeUnlockComponent : IComponent;

/// <summary>A request, on an entity of its own, to start the challenge of this index at the current difficulty.</summary>
[Game]
public sealed class StartChallengeComponent : IComponent
{
    public int Value;
}

/// <summary>The number of challenges the running game offers.</summary>
[Game, Unique]
public sealed class ChallengeCountComponent : IComponent
{
    public int Value;
}

/// <summary>The difficulty shown on the challenges screen and played by the next start.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 24)]
public sealed class CurrentChallengeDifficultyComponent : IComponent
{
    public ChallengeDifficulty Value;
}

/// <summary>The moves left in the running challenge level.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 0)]
public sealed class ChallengeRemainingMovesComponent : IComponent
{
    public int Value;
}

[Game, Unique]
[Event(EventTarget.Any, order: 2)]
public sealed class ChallengeRemainingTimeComponent : IComponent
{
    public float Value;
}

[Game, Unique]
[Event(EventTarget.Any, order: 1)]
public sealed class ChallengeRemainingMovesAndTimeComponent : IComponent
{
    public int Moves;
    public float Time;
}

/// <summary>While set, running out of moves does not yet fail the level.</summary>
[Game, Unique]
public sealed class ChallengeMoveInProgressComponent : IComponent;

[Game, Unique]
public sealed class ChallengeFirstMoveComponent : IComponent;

[Game, Unique]
public sealed class ChallengeMovesViewComponent : IComponent;

[Game, Unique]
public sealed class ChallengeTimerViewComponent : IComponent;

[Game, Unique]
public sealed class ChallengeMovesAndTimeViewComponent : IComponent;

[Game, Unique, FlagPrefix("has")]
public sealed class ChallengeGroupUsedButtonComponent : IComponent;

[Game, Unique]
[Event(EventTarget.Any, order: 30)]
public sealed class HardChallengeAvailableComponent : IComponent;

[Game, Unique]
public sealed class HardChallengeRemindedComponent : IComponent;

/// <summary>The challenge and life settings, read through <c>ConfigContext.challenge</c>.</summary>
[Config, Unique]
public sealed class ChallengeConfigComponent : IComponent
{
    public IChallengeConfig value = null!;
}

public sealed partial class ConfigContext
{
    public IChallengeConfig challenge => challengeConfig.value;
}

/// <summary>
/// One challenge entity per (index, difficulty), under the key (index shifted left by 16) + difficulty. Entities
/// flagged destroyed leave it at once.
/// </summary>
[CompoundEntityIndex]
public sealed class ChallengeLevelPrimaryEntityIndex(GameContext game) : PrimaryEntityIndex<GameEntity, int>(
    nameof(ChallengeLevelPrimaryEntityIndex),
    game.GetGroup(GameMatcher.AllOf(GameMatcher.ChallengeLevel).NoneOf(GameMatcher.Destroyed)),
    (entity, component) => KeyOf(component as ChallengeLevelComponent ?? entity.challengeLevel))
{
    // Indices from 2^15 on would wrap into other keys.
    private const int IndexLimit = 1 << 15;

    public static int GetKey(int level, ChallengeDifficulty difficulty) => CompoundKey.Of(level, (int)difficulty);

    /// <summary>The entity, or none, also for an index no challenge can have.</summary>
    public GameEntity? GetEntity(int level, ChallengeDifficulty difficulty) =>
        level is >= 0 and < IndexLimit ? GetEntity(GetKey(level, difficulty)) : null;

    private static int KeyOf(ChallengeLevelComponent challenge) => GetKey(challenge.Value, challenge.Difficulty);
}

public static partial class ContextsExtensions
{
    public static GameEntity? GetEntityWithChallengeLevel(this GameContext context, int level, ChallengeDifficulty difficulty) =>
        ((ChallengeLevelPrimaryEntityIndex)context.GetEntityIndex(Contexts.ChallengeLevelPrimaryEntityIndex)).GetEntity(level, difficulty);
}
