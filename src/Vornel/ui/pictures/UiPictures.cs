using System.Numerics;
using Engine;

/// <summary>A picture painted from flat shapes into a file under the content folder; its sprite shows all of it.</summary>
public sealed record UiPicture(string Name, string Path, int Width, int Height, IconShape[] Shapes)
{
    public Sprite Sprite { get; } = new(Name, Path, new Rect(0, 0, Width, Height));
}

/// <summary>
/// The pictures every screen shares, so that a coin, a heart or a close button looks the same wherever it shows:
/// the coin and its flare, the lock's frames, the round and heart shapes, the faces, the controls' icons, the
/// cross-promotion card and the closed chest. The icon tool paints them into the content folder and writes them
/// again after a shape changes; white parts take the tint of the image showing them.
/// </summary>
public static class UiPictures
{
    private const int Size = 128;

    private static readonly Color White = Color.White;
    private static readonly Color Rim = new(0.86f, 0.55f, 0.1f);
    private static readonly Color Gold = new(1f, 0.78f, 0.2f);
    private static readonly Color Face = new(1f, 0.86f, 0.36f);
    private static readonly Color Shine = new(1f, 0.97f, 0.82f);
    private static readonly Color Steel = new(0.42f, 0.46f, 0.56f);
    private static readonly Color Body = new(0.98f, 0.7f, 0.18f);
    private static readonly Color Hole = new(0.3f, 0.2f, 0.08f);
    private static readonly Color Ray = new(1f, 0.84f, 0.4f);
    private static readonly Color Features = new(0.22f, 0.22f, 0.26f);

    private const int ChestWidth = 480;
    private static readonly Color Wood = new(0.55f, 0.34f, 0.18f);
    private static readonly Color LitWood = new(0.66f, 0.42f, 0.22f);
    private static readonly Color ShadedWood = new(0.42f, 0.25f, 0.12f);
    private static readonly Color Seam = new(0.33f, 0.19f, 0.09f);
    private static readonly Color DarkGold = new(0.82f, 0.56f, 0.1f);
    private static readonly float[] ChestBandPlaces = [0.22f, 0.78f];

    public static readonly UiPicture Coin = Square("coin", "currency/coin.png", CoinShapes());
    public static readonly UiPicture Flare = Square("flare", "currency/flare.png", FlareShapes());
    public static readonly UiPicture[] LockFrames =
    [
        Square("lock_0", "currency/lock_0.png", LockShapes(0, 0)),
        Square("lock_1", "currency/lock_1.png", LockShapes(0.06f, 0)),
        Square("lock_2", "currency/lock_2.png", LockShapes(0.1f, 0.08f)),
    ];

    // The flat white shapes lie with the theme's own: they show in the colour of the image, as a theme's shapes do.

    /// <summary>A white disc filling its square: round badges, dots and knobs.</summary>
    public static readonly UiPicture Circle = Square("circle", "themes/sprites/knob.png", [new IconDisc(new(0.5f), 0.49f, White)]);

    public static readonly UiPicture Heart = Square("heart", "themes/sprites/heart.png", HeartShapes());
    public static readonly UiPicture HappyFace = Square("emoji_happy", "ui/emoji_happy.png",
        FaceShapes(new IconArc(new(0.5f, 0.52f), 0.2f, 0.35f, MathF.PI - 0.35f, 0.08f, Features)));
    public static readonly UiPicture SadFace = Square("emoji_sad", "ui/emoji_sad.png",
        FaceShapes(new IconArc(new(0.5f, 0.86f), 0.2f, MathF.PI + 0.55f, MathF.Tau - 0.55f, 0.08f, Features)));

    public static readonly UiPicture CloseIcon = Square("icon_close", "ui/icon_close.png",
    [
        new IconLine(new(0.26f), new(0.74f), 0.13f, White),
        new IconLine(new(0.74f, 0.26f), new(0.26f, 0.74f), 0.13f, White),
    ]);

    public static readonly UiPicture BackIcon = Square("icon_back", "ui/icon_back.png",
    [
        new IconLine(new(0.62f, 0.2f), new(0.34f, 0.5f), 0.13f, White),
        new IconLine(new(0.34f, 0.5f), new(0.62f, 0.8f), 0.13f, White),
    ]);

    public static readonly UiPicture PauseIcon = Square("icon_pause", "ui/icon_pause.png",
    [
        new IconBox(new(0.24f, 0.18f), new(0.42f, 0.82f), White, 0.05f),
        new IconBox(new(0.58f, 0.18f), new(0.76f, 0.82f), White, 0.05f),
    ]);

    // A light bulb: its glass, its neck and the screw below.
    public static readonly UiPicture HintIcon = Square("icon_hint", "ui/icon_hint.png",
    [
        new IconDisc(new(0.5f, 0.4f), 0.27f, White),
        new IconBox(new(0.37f, 0.5f), new(0.63f, 0.76f), White, 0.04f),
        new IconLine(new(0.41f, 0.86f), new(0.59f, 0.86f), 0.08f, White),
    ]);

    // Two arrows running into a bar: on to the next level.
    public static readonly UiPicture SkipIcon = Square("icon_skip", "ui/icon_skip.png",
    [
        new IconPolygon(White, new(0.12f, 0.22f), new(0.45f, 0.5f), new(0.12f, 0.78f)),
        new IconPolygon(White, new(0.44f, 0.22f), new(0.77f, 0.5f), new(0.44f, 0.78f)),
        new IconBox(new(0.78f, 0.22f), new(0.88f, 0.78f), White, 0.02f),
    ]);

    // A film camera: its body and its lens, the mark of a reward paid for watching a video.
    public static readonly UiPicture VideoIcon = Square("icon_video", "ui/icon_video.png",
    [
        new IconBox(new(0.08f, 0.26f), new(0.66f, 0.74f), White, 0.09f),
        new IconPolygon(White, new(0.62f, 0.5f), new(0.92f, 0.28f), new(0.92f, 0.72f)),
    ]);

    // Four jigsaw pieces fitted into a square, each with its knob in the next: the puzzles, not a skin.
    public static readonly UiPicture PuzzleIcon = Square("icon_puzzle", "ui/icon_puzzle.png", PuzzleShapes());

    public static readonly UiPicture LockIcon = Square("icon_lock", "ui/icon_lock.png",
    [
        new IconArc(new(0.5f, 0.4f), 0.19f, MathF.PI, MathF.Tau, 0.1f, White),
        new IconLine(new(0.31f, 0.4f), new(0.31f, 0.5f), 0.1f, White),
        new IconLine(new(0.69f, 0.4f), new(0.69f, 0.5f), 0.1f, White),
        new IconBox(new(0.18f, 0.48f), new(0.82f, 0.9f), White, 0.08f),
        new IconDisc(new(0.5f, 0.64f), 0.06f, Features),
        new IconBox(new(0.47f, 0.64f), new(0.53f, 0.78f), Features),
    ]);

    /// <summary>
    /// The cross-promotion card's picture, in the video's shape: a cube on a path, with a play mark. Light greys
    /// only, so the clip's colours tint it.
    /// </summary>
    public static readonly UiPicture PromotionCard = new("promotion_card", "ui/promotion_card.png", 270, 152, PromotionCardShapes());

    /// <summary>
    /// A closed chest, front on, in two pictures so the lid can turn back off the body: wood lit from above and
    /// shaded below, its planks, gold bands and clasp, in the colours of the treasure the chests hold.
    /// </summary>
    public static readonly UiPicture ChestBody = new("chest_body", "ui/chest_body.png", ChestWidth, 252, ChestBodyShapes());

    public static readonly UiPicture ChestLid = new("chest_lid", "ui/chest_lid.png", ChestWidth, 168, ChestLidShapes());

    public const int TabWidth = 320;
    public const int TabGap = 20;
    private const int TabStripHeight = 16;

    /// <summary>
    /// The strips under a row of one to four tabs of <see cref="TabWidth"/> with <see cref="TabGap"/> between them,
    /// one per active tab: a gold bar under that tab, nothing under the others. Index by tab count − 1, then tab.
    /// </summary>
    public static readonly UiPicture[][] TabStrips =
        [.. Enumerable.Range(1, 4).Select(count => Enumerable.Range(0, count).Select(active => TabStrip(count, active)).ToArray())];

    /// <summary>Every picture, in the order the tool paints them.</summary>
    public static IReadOnlyList<UiPicture> All { get; } =
    [
        Coin, Flare, .. LockFrames, Circle, Heart, HappyFace, SadFace,
        CloseIcon, BackIcon, PauseIcon, HintIcon, SkipIcon, VideoIcon, PuzzleIcon, LockIcon, PromotionCard, ChestBody, ChestLid,
        .. TabStrips.SelectMany(strips => strips),
    ];

    private static UiPicture TabStrip(int count, int active)
    {
        const float unit = TabStripHeight;
        var left = active * (TabWidth + TabGap) / unit;
        return new UiPicture($"tabs_{count}_{active}", $"ui/tabs_{count}_{active}.png", count * (TabWidth + TabGap) - TabGap, TabStripHeight,
            [new IconBox(new(left, 0.1f), new(left + TabWidth / unit, 0.9f), Gold, 0.4f)]);
    }

    private static UiPicture Square(string name, string path, IconShape[] shapes) => new(name, path, Size, Size, shapes);

    private static IconShape[] PuzzleShapes()
    {
        Color[] colours = [new(0.98f, 0.62f, 0.25f), new(0.33f, 0.6f, 0.95f), new(0.38f, 0.78f, 0.45f), new(0.62f, 0.45f, 0.9f)];
        const float gap = 0.025f, knob = 0.085f;
        IconBox Piece(int column, int row) => new(new(0.08f + column * 0.42f + gap, 0.08f + row * 0.42f + gap),
            new(0.5f + column * 0.42f - gap, 0.5f + row * 0.42f - gap), colours[row * 2 + column], 0.03f);
        return
        [
            Piece(0, 0), Piece(1, 0), Piece(0, 1), Piece(1, 1),
            // Each knob in its piece's colour, reaching over the gap into the neighbour.
            new IconDisc(new(0.5f + gap, 0.29f), knob, colours[0]),
            new IconDisc(new(0.71f, 0.5f + gap), knob, colours[1]),
            new IconDisc(new(0.29f, 0.5f - gap), knob, colours[2]),
            new IconDisc(new(0.5f - gap, 0.71f), knob, colours[3]),
        ];
    }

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

    // Two lobes and the point below them, the point's sides running on from the lobes' edges.
    private static IconShape[] HeartShapes() =>
    [
        new IconDisc(new(0.29f, 0.37f), 0.21f, White),
        new IconDisc(new(0.71f, 0.37f), 0.21f, White),
        new IconPolygon(White, new(0.141f, 0.518f), new(0.29f, 0.37f), new(0.71f, 0.37f), new(0.859f, 0.518f), new(0.5f, 0.88f)),
    ];

    private static IconShape[] FaceShapes(IconArc mouth) =>
    [
        new IconDisc(new(0.5f), 0.46f, White),
        new IconDisc(new(0.36f, 0.4f), 0.06f, Features),
        new IconDisc(new(0.64f, 0.4f), 0.06f, Features),
        mouth,
    ];

    // Both chest pictures are 480 wide: x runs to 480 / 252 on the body and to 480 / 168 on the lid.
    private static IconShape[] ChestBodyShapes()
    {
        const float w = ChestWidth / 252f;
        return
        [
            new IconBox(new(0.02f, -0.2f), new(w - 0.02f, 0.98f), ShadedWood, 0.08f),
            new IconBox(new(0.06f, -0.2f), new(w - 0.06f, 0.86f), Wood, 0.05f),
            new IconBox(new(0.06f, 0f), new(w - 0.06f, 0.12f), LitWood),
            new IconLine(new(0.08f, 0.42f), new(w - 0.08f, 0.42f), 0.03f, Seam),
            new IconLine(new(0.08f, 0.66f), new(w - 0.08f, 0.66f), 0.03f, Seam),
            .. ChestBands(w, 0f, 0.98f),
            new IconBox(new(w / 2 - 0.15f, 0f), new(w / 2 + 0.15f, 0.44f), DarkGold, 0.06f),
            new IconBox(new(w / 2 - 0.12f, 0f), new(w / 2 + 0.12f, 0.4f), Gold, 0.05f),
            new IconDisc(new(w / 2, 0.18f), 0.055f, Hole),
            new IconBox(new(w / 2 - 0.025f, 0.18f), new(w / 2 + 0.025f, 0.3f), Hole),
        ];
    }

    // The lid's top is rounded; its lower edge runs straight into the body's.
    private static IconShape[] ChestLidShapes()
    {
        const float w = ChestWidth / 168f;
        return
        [
            new IconBox(new(0.03f, 0.03f), new(w - 0.03f, 1.4f), Seam, 0.3f),
            new IconBox(new(0.07f, 0.07f), new(w - 0.07f, 1.4f), ShadedWood, 0.26f),
            new IconBox(new(0.16f, 0.14f), new(w - 0.16f, 0.4f), Wood, 0.13f),
            new IconBox(new(0.03f, 0.84f), new(w - 0.03f, 1.4f), Seam),
            .. ChestBands(w, 0.05f, 1f),
            new IconBox(new(w / 2 - 0.22f, 0.62f), new(w / 2 + 0.22f, 1.4f), DarkGold, 0.06f),
            new IconBox(new(w / 2 - 0.18f, 0.66f), new(w / 2 + 0.18f, 1.4f), Gold, 0.05f),
        ];
    }

    // Two gold bands across the chest, each lit on its left and shaded on its right. A loop: a query over the float
    // places is compiled at run time, on the main thread when the first chest is drawn.
    private static IconShape[] ChestBands(float width, float top, float bottom)
    {
        var bands = new IconShape[ChestBandPlaces.Length * 2];
        for (var i = 0; i < ChestBandPlaces.Length; i++)
        {
            var x = width * ChestBandPlaces[i];
            bands[2 * i] = new IconBox(new(x - 0.1f, top), new(x + 0.1f, bottom), DarkGold);
            bands[2 * i + 1] = new IconBox(new(x - 0.1f, top), new(x + 0.05f, bottom), Gold);
        }
        return bands;
    }

    // The picture is 270 by 152: x runs to about 1.78 in units of its height.
    private static IconShape[] PromotionCardShapes()
    {
        var (top, left, right) = (new Color(0.98f, 0.98f, 0.98f), new Color(0.78f, 0.78f, 0.8f), new Color(0.6f, 0.6f, 0.64f));
        Vector2 cube = new(0.62f, 0.5f);
        const float s = 0.2f;
        return
        [
            new IconBox(new(0.02f), new(1.756f, 0.98f), new Color(0.9f, 0.9f, 0.92f), 0.08f),
            new IconLine(new(0.1f, 0.84f), new(1.66f, 0.84f), 0.06f, new Color(0.98f, 0.98f, 0.98f, 0.8f)),
            new IconPolygon(top, cube + new Vector2(0, -s * 1.4f), cube + new Vector2(s * 1.2f, -s * 0.8f), cube, cube + new Vector2(-s * 1.2f, -s * 0.8f)),
            new IconPolygon(left, cube + new Vector2(-s * 1.2f, -s * 0.8f), cube, cube + new Vector2(0, s * 1.3f), cube + new Vector2(-s * 1.2f, s * 0.7f)),
            new IconPolygon(right, cube, cube + new Vector2(s * 1.2f, -s * 0.8f), cube + new Vector2(s * 1.2f, s * 0.7f), cube + new Vector2(0, s * 1.3f)),
            new IconDisc(new(1.24f, 0.5f), 0.22f, new Color(0.25f, 0.25f, 0.3f, 0.75f)),
            new IconPolygon(White, new(1.17f, 0.38f), new(1.35f, 0.5f), new(1.17f, 0.62f)),
        ];
    }
}
