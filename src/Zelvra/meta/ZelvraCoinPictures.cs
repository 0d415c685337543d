/*
 * Describes small pictures as lists of flat shapes and gives the sprites that refer to the painted
 * files. Shapes maps a picture name to its list, and PicturePath turns the same name into the file
 * path, so painter and sprite meet through the name. Coordinates are fractions of the picture,
 * with y growing downwards. Later shapes cover earlier ones, so the order within a list matters.
 */
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The coin, its flare and the quest lock's frames, drawn from flat shapes; the icon tool paints them into
/// content/currency, and writes them again after a shape changes.
/// </summary>
public static class ZelvraCoinPictures
{
    public const int Size = 128;
    public const string Coin = "coin";
    public const string Flare = "flare";
    public static readonly string[] LockFrames = ["lock_0", "lock_1", "lock_2"];

    /// <summary>
    /// Shapes is filled by a static initialiser, and those run in written order. The colours and
    /// LockFrames must stay above it, or the shapes would take default colours and the frame names
    /// would be null.
    /// </summary>
    private static readonly Color Rim = new(0.86f, 0.55f, 0.1f);
    private static readonly Color Gold = new(1f, 0.78f, 0.2f);
    private static readonly Color Face = new(1f, 0.86f, 0.36f);
    private static readonly Color Shine = new(1f, 0.97f, 0.82f);
    private static readonly Color Steel = new(0.42f, 0.46f, 0.56f);
    private static readonly Color Body = new(0.98f, 0.7f, 0.18f);
    private static readonly Color Hole = new(0.3f, 0.2f, 0.08f);
    private static readonly Color Ray = new(1f, 0.84f, 0.4f);

    public static string PicturePath(string name) => $"currency/{name}.png";

    /// <summary>
    /// The rectangle covers the whole picture, so the painted file must be Size by Size pixels.
    /// </summary>
    public static Sprite Picture(string name) => new(name, PicturePath(name), new Rect(0, 0, Size, Size));

    private static IconShape[] CoinShapes() =>
    [
        new IconDisc(new(0.5f, 0.52f), 0.44f, Rim),
        new IconDisc(new(0.5f, 0.48f), 0.44f, Gold),
        new IconDisc(new(0.5f, 0.48f), 0.33f, Rim),
        new IconDisc(new(0.5f, 0.48f), 0.3f, Face),
        new IconBox(new(0.44f, 0.3f), new(0.56f, 0.66f), Gold),
        new IconLine(new(0.27f, 0.3f), new(0.36f, 0.2f), 0.06f, Shine),
    ];

    // Twelve short rays around the coin's place.
    private static IconShape[] FlareShapes() =>
    [
        .. Enumerable.Range(0, 12).Select(i =>
        {
            // Steps of a twelfth of a turn, 30 degrees. For i = 3 the direction is (0, 1), and the
            // ray runs from (0.5, 0.8) to (0.5, 0.96), inside the picture's edge.
            var angle = i * MathF.PI / 6;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            return (IconShape)new IconLine(new Vector2(0.5f) + direction * 0.3f, new Vector2(0.5f) + direction * 0.46f, 0.045f, Ray);
        }),
    ];

    // The shackle lifts out of the body frame by frame.
    private static IconShape[] LockShapes(float lift, float swing) =>
    [
        new IconLine(new(0.33f, 0.5f - lift), new(0.33f, 0.28f - lift), 0.09f, Steel),
        new IconLine(new(0.33f, 0.28f - lift), new(0.5f, 0.14f - lift), 0.09f, Steel),
        new IconLine(new(0.5f, 0.14f - lift), new(0.67f + swing, 0.28f - lift), 0.09f, Steel),
        new IconLine(new(0.67f + swing, 0.28f - lift), new(0.67f + swing, 0.5f - lift * 2), 0.09f, Steel),
        new IconBox(new(0.2f, 0.46f), new(0.8f, 0.88f), Body),
        new IconDisc(new(0.5f, 0.62f), 0.07f, Hole),
        new IconBox(new(0.47f, 0.62f), new(0.53f, 0.76f), Hole),
    ];

    /// <summary>Every picture's shapes, drawn in order.</summary>
    public static IReadOnlyDictionary<string, IconShape[]> Shapes { get; } = new Dictionary<string, IconShape[]>
    {
        [Coin] = CoinShapes(),
        [Flare] = FlareShapes(),
        [LockFrames[0]] = LockShapes(0, 0),
        [LockFrames[1]] = LockShapes(0.06f, 0),
        [LockFrames[2]] = LockShapes(0.1f, 0.08f),
    };
}
