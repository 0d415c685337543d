using Ecs;

/// <summary>The number of challenges the running game offers.</summary>
[Game, Unique]
public sealed class ChallengeCountComponent : IComponent
{
    public int Value;
}

/// <summary>The play mode of a challenge entry: "Moves", "Time" or "MovesAndTime".</summary>
[Game]
public sealed class ChallengeTypeComponent : IComponent
{
    public string Value = "";
}

/// <summary>The move limit of a challenge entry.</summary>
[Game]
public sealed class ChallengeMovesComponent : IComponent
{
    public int Value;
}

/// <summary>The moves left in the running challenge level.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 0)]
public sealed class ChallengeRemainingMovesComponent : IComponent
{
    public int Value;
}
