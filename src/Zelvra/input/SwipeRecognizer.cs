using System.Numerics;

namespace Zelvra;

/// <summary>
/// Turns one pointer's frames into swipe directions: a drag longer than the swipe distance gives the direction
/// of its sector, measured from where the press (or the last swipe of the same touch) began. A touch never gives
/// the same direction twice in a row. A press the recognizer did not see (a modal was open) is not a drag start.
/// </summary>
public sealed class SwipeRecognizer(float swipeDistance)
{
    private readonly float _swipeDistanceSquared = swipeDistance * swipeDistance;
    private Vector2 _touchStart;
    private Direction _lastDirection = Direction.None;
    private bool _pressSeen;

    /// <summary>A frame in which input is not taken: the touch going on now is given up.</summary>
    public void Skip() => _pressSeen = false;

    /// <summary>One frame of the pointer; the swipe it makes, or None.</summary>
    public Direction Update(Vector2 position, bool down, bool up, bool held)
    {
        if (down)
        {
            _touchStart = position;
            _lastDirection = Direction.None;
            _pressSeen = true;
        }
        if (up)
        {
            _lastDirection = Direction.None;
            _pressSeen = false;
        }
        if (!held || !_pressSeen) return Direction.None;

        var d = position - _touchStart;
        if (d.X * d.X + d.Y * d.Y <= _swipeDistanceSquared) return Direction.None;

        var direction = SectorOf(SignedAngleFromUp(d));
        if (direction == Direction.None || direction == _lastDirection) return Direction.None;
        _lastDirection = direction;
        _touchStart = position;
        return direction;
    }

    /// <summary>Degrees from straight up to <paramref name="d"/>, positive when it leans left.</summary>
    public static float SignedAngleFromUp(Vector2 d)
    {
        var up = Vector2.UnitY;
        var lengths = MathF.Sqrt(up.LengthSquared() * d.LengthSquared());
        var angle = lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector2.Dot(up, d) / lengths, -1f, 1f)) * 180f / MathF.PI;
        return up.X * d.Y - up.Y * d.X >= 0 ? angle : -angle;
    }

    private static Direction SectorOf(float a) => a switch
    {
        > -45f and < 45f => Direction.Up,
        > -135f and < -45f => Direction.Right,
        > 135f or < -135f => Direction.Down,
        > 45f and < 135f => Direction.Left,
        _ => Direction.None,
    };
}
