using System.Numerics;
using Engine;

namespace Vornel.Tests.game;

/// <summary>
/// A player who plays blind: taps, drags and flicks anywhere, the back key now and then, and pauses of up to a
/// second, the same from the same seed frame by frame. Call <see cref="Next"/> before each frame.
/// </summary>
public sealed class RandomPlay(HeadlessBackend backend, Screen screen, int seed)
{
    private const int LongestRestFrames = 60;

    private readonly RandomService _random = new(seed);
    private int _restFrames;

    public void Next()
    {
        if (backend.HasPendingInput) return;
        if (_restFrames > 0)
        {
            _restFrames--;
            return;
        }
        var from = RandomPoint();
        switch (_random.Int(8))
        {
            case 0 or 1:
                backend.Tap(from);
                break;
            case 2 or 3:
                backend.Drag(from, RandomPoint(), _random.Int(1, 12));
                break;
            case 4 or 5:
                backend.Flick(from, RandomPoint(), _random.Int(1, 12));
                break;
            case 6:
                backend.PressKey(Key.Escape);
                break;
            default:
                _restFrames = _random.Int(1, LongestRestFrames);
                break;
        }
    }

    private Vector2 RandomPoint() => new Vector2(_random.Float(), _random.Float()) * new Vector2(screen.Width, screen.Height);
}
