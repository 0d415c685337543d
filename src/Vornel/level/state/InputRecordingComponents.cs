using System.Numerics;
using Ecs;

// A recording model for player input; no feature records or replays yet.

[Game, Unique]
public sealed class InputDataComponent : IComponent
{
    public InputDataContainer Value = null!;
}

[Game, Unique]
public sealed class RecordInputComponent : IComponent
{
    public bool IsRecording;
}

/// <summary>When the recording began, in seconds of game time.</summary>
[Game, Unique]
public sealed class RecordStartTimeComponent : IComponent
{
    public float Value;
}

public sealed class InputDataContainer
{
    public List<SingleInputData> InputData = [];
}

public sealed class SingleInputData
{
    public InputType InputType;

    /// <summary>Seconds since the input before.</summary>
    public float Interval;

    public List<Vector2> Positions = [];
}

public enum InputType
{
    Move = 0,
    Click = 1,
    DragAndDrop = 2,
}
