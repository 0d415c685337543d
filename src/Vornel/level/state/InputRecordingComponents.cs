using System.Numerics;
using Ecs;

// A recording of the player's input, declared with its accessors for features that replay play; nothing in the
// game records yet.

public enum InputType
{
    Move = 0,
    Click = 1,
    DragAndDrop = 2,
}

/// <summary>One recorded input: its kind, the time since the previous one and the screen positions it passed.</summary>
public sealed class SingleInputData
{
    public InputType InputType;
    public float Interval;
    public List<Vector2> Positions = [];
}

public sealed class InputDataContainer
{
    public List<SingleInputData> InputData = [];
}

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

[Game, Unique]
public sealed class RecordStartTimeComponent : IComponent
{
    public float Value;
}
