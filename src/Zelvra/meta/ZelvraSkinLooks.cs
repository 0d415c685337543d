/*
 * Describes the piece's skins as coloured meshes and turns such a description into a scene object.
 * In ZelvraSkinLooks the helpers Cube, Round, Ball and Corners give mesh parts, P joins parts into
 * one mesh of one colour, and Look collects the results under an id. The first read of a look's
 * Template wraps Build, which makes the first part the root and hangs the others below it. The
 * looks are static fields, initialised from top to bottom, so a field has to stay below the ones
 * it uses.
 */
using System.Numerics;
using Engine;
using static MeshParts;

namespace Zelvra;

/// <summary>A part of a piece's look: a mesh in the piece's frame and its colour.</summary>
public sealed record LookPart(Mesh Mesh, Color Color);

/// <summary>
/// A piece's look: its parts, the first being the body that wears the paint colour unless the look keeps its own.
/// The template and the icon are both made from it, so the icon shows the piece as it plays.
/// </summary>
public sealed record SkinLook(string Id, bool KeepColor, IReadOnlyList<LookPart> Parts)
{
    /// <summary>
    /// Names both the template and the root object Build makes; the classic look gives
    /// Zelvra/Skin/classic.
    /// </summary>
    public string TemplateName => "Zelvra/Skin/" + Id;

    /// <summary>
    /// Null until Template is first read. As a field of a record it takes part in equality and is
    /// carried over by a with expression.
    /// </summary>
    private Template? _template;

    public Template Template => _template ??= new(TemplateName, Build);

    /// <summary>
    /// Needs at least one part, since Parts[0] throws on an empty list.
    /// </summary>
    private SceneObject Build()
    {
        var body = Model(TemplateName, Parts[0], null);
        // The parts are already placed in the piece's frame, so the children need no offset from
        // the body.
        foreach (var part in Parts.Skip(1)) Model(part.Mesh.Name, part, body.Transform);
        return body;
    }

    /// <summary>
    /// A null parent makes a root object; otherwise the model becomes a child of the given
    /// transform.
    /// </summary>
    private static SceneObject Model(string name, LookPart part, Transform? parent)
    {
        var model = new SceneObject(name, parent);
        model.AddComponent<MeshFilter>().Mesh = part.Mesh;
        model.AddComponent<MeshRenderer>().Material.Color = part.Color;
        return model;
    }
}

/// <summary>
/// The looks of the piece, made in code. Each stands on the cell (y from 0) within about 0.8 of it, and differs from
/// the others in outline first, then in colour and cap, so it reads on the cube at a glance.
/// </summary>
public static class ZelvraSkinLooks
{
    private static readonly Color White = Color.White;
    /// <summary>
    /// Equal to White, but marks the part that takes the paint colour. It is used for the first
    /// part of looks with keepColor false, and not in looks that keep their colour.
    /// </summary>
    private static readonly Color Paint = White;
    private static readonly Color Dark = new(0.16f, 0.17f, 0.22f);
    private static readonly Color Gold = new(1f, 0.78f, 0.2f);
    private static readonly Color Red = new(0.9f, 0.22f, 0.2f);
    private static readonly Color Wood = new(0.55f, 0.34f, 0.18f);
    private static readonly Color Cyan = new(0.35f, 0.9f, 1f);
    private static readonly Color Green = new(0.3f, 0.7f, 0.3f);

    /// <summary>
    /// One call gives one mesh and one colour, so a piece needs a further call for each extra
    /// colour, however many parts share it.
    /// </summary>
    private static LookPart P(string name, Color colour, params Part[] parts) => new(Combine(name, parts), colour);

    /// <summary>
    /// A square block centred on (x, z), whose bottom and top are absolute heights, not a height
    /// above the block below. Cube(0.07f, 1f, 1.16f, 0.19f, 0.19f) spans 0.12 to 0.26 in x and z.
    /// </summary>
    private static Part Cube(float halfWidth, float bottom, float top, float x = 0, float z = 0) =>
        Box(new Vector3(x - halfWidth, bottom, z - halfWidth), new Vector3(x + halfWidth, top, z + halfWidth));

    /// <summary>
    /// Passes Prism a turn of 180 / sides, half the angle between neighbouring corners: 45 for four
    /// sides, 22.5 for eight. The hex, gem and lantern looks call Prism directly and leave the turn
    /// at its default.
    /// </summary>
    private static Part Round(int sides, float bottomRadius, float topRadius, float bottom, float top, float x = 0, float z = 0) =>
        Prism(sides, bottomRadius, topRadius, bottom, top, 180f / sides, new Vector3(x, 0, z));

    // An eight-sided ball: two frustums meeting at its widest.
    private static Part[] Ball(float radius, float centre) =>
    [
        Round(8, radius * 0.45f, radius, centre - radius, centre - radius * 0.3f),
        Round(8, radius, radius, centre - radius * 0.3f, centre + radius * 0.3f),
        Round(8, radius, radius * 0.45f, centre + radius * 0.3f, centre + radius),
    ];

    /// <summary>
    /// Calls the factory at the four sign combinations of one distance, so its x and z must be
    /// passed on or the four parts land on the same spot.
    /// </summary>
    private static Part[] Corners(float at, Func<float, float, Part> part) =>
        [part(-at, -at), part(-at, at), part(at, -at), part(at, at)];

    private static SkinLook Look(string id, bool keepColor, params LookPart[] parts) => new(id, keepColor, parts);

    /// <summary>
    /// The cap starts at 0.9, where the body ends; stacked parts share heights like this, so a new
    /// body height has to be carried into the parts above it.
    /// </summary>
    public static readonly SkinLook Classic = Look("classic", false,
        P("Body", Paint, Cube(0.32f, 0, 0.9f)),
        P("Cap", White, Cube(0.2f, 0.9f, 0.96f)));

    public static readonly SkinLook Barrel = Look("barrel", false,
        P("Body", Paint, Round(8, 0.3f, 0.3f, 0, 0.85f)),
        P("Hoops", Dark, Round(8, 0.33f, 0.33f, 0.16f, 0.24f), Round(8, 0.33f, 0.33f, 0.6f, 0.68f)),
        P("Lid", White, Round(8, 0.24f, 0.24f, 0.85f, 0.9f)));

    public static readonly SkinLook Pyramid = Look("pyramid", false,
        P("Body", Paint, Round(4, 0.5f, 0.08f, 0, 0.9f)),
        P("Tip", White, Round(4, 0.1f, 0, 0.9f, 1.08f)));

    /// <summary>
    /// The battlements reach 0.19 + 0.07 = 0.26 from the centre, just past the body's 0.25, so
    /// their sides do not lie in the same plane.
    /// </summary>
    public static readonly SkinLook Tower = Look("tower", false,
        P("Body", Paint, Cube(0.25f, 0, 1f)),
        P("Battlements", White, Corners(0.19f, (x, z) => Cube(0.07f, 1f, 1.16f, x, z))));

    public static readonly SkinLook Hex = Look("hex", false,
        P("Body", Paint, Prism(6, 0.36f, 0.36f, 0, 0.78f)),
        P("Cap", Dark, Prism(6, 0.26f, 0.26f, 0.78f, 0.9f)));

    public static readonly SkinLook Crown = Look("crown", false,
        P("Body", Paint, Cube(0.3f, 0, 0.72f)),
        P("Crown", Gold, [Cube(0.33f, 0.72f, 0.84f), .. Corners(0.25f, (x, z) => Round(4, 0.09f, 0, 0.84f, 1.12f, x, z))]),
        P("Jewel", Red, Round(8, 0.08f, 0.08f, 0.84f, 0.96f)));

    /// <summary>
    /// Both halves have radius 0.4 at height 0.45, so they meet without a step.
    /// </summary>
    public static readonly SkinLook Gem = Look("gem", true,
        P("Lower", Cyan, Prism(6, 0.08f, 0.4f, 0, 0.45f)),
        P("Upper", new Color(0.75f, 0.97f, 1f), Prism(6, 0.4f, 0, 0.45f, 1.05f)));

    public static readonly SkinLook Ingot = Look("ingot", true,
        P("Body", Gold, Round(4, 0.48f, 0.32f, 0, 0.55f)),
        P("Stamp", new Color(0.85f, 0.6f, 0.1f), Round(4, 0.2f, 0.2f, 0.55f, 0.59f)));

    public static readonly SkinLook Robot = Look("robot", false,
        P("Body", Paint, Cube(0.3f, 0, 0.62f)),
        P("Head", White, Cube(0.22f, 0.62f, 0.94f)),
        P("Antenna", Dark, Cube(0.025f, 0.94f, 1.12f)),
        P("Light", Red, Round(8, 0.06f, 0.06f, 1.1f, 1.2f)));

    /// <summary>
    /// The cap is listed before the stem, although it stands above it, because the first part is
    /// the one that wears the paint.
    /// </summary>
    public static readonly SkinLook Mushroom = Look("mushroom", false,
        P("Cap", Paint, Round(12, 0.44f, 0.12f, 0.5f, 0.92f)),
        P("Stem", White, Round(8, 0.16f, 0.2f, 0, 0.5f)));

    /// <summary>
    /// The balls span 0 to 0.6 and 0.57 to 0.99, so they overlap by 0.03, and the hat's brim starts
    /// at 0.96, inside the upper one.
    /// </summary>
    public static readonly SkinLook Snowman = Look("snowman", true,
        P("Snow", White, [.. Ball(0.3f, 0.3f), .. Ball(0.21f, 0.78f)]),
        P("Hat", Dark, Round(10, 0.22f, 0.22f, 0.96f, 1f), Round(10, 0.14f, 0.14f, 1f, 1.2f)));

    /// <summary>
    /// The bands stand 0.01 out from the lid's front and 0.02 above its top, so they show over both
    /// chest and lid.
    /// </summary>
    public static readonly SkinLook Treasure = Look("treasure", true,
        P("Chest", Wood, Box(new Vector3(-0.36f, 0, -0.28f), new Vector3(0.36f, 0.5f, 0.28f))),
        P("Lid", new Color(0.42f, 0.25f, 0.12f), Box(new Vector3(-0.38f, 0.5f, -0.3f), new Vector3(0.38f, 0.72f, 0.3f))),
        P("Bands", Gold, Box(new Vector3(-0.22f, 0, -0.31f), new Vector3(-0.16f, 0.74f, 0.31f)),
            Box(new Vector3(0.16f, 0, -0.31f), new Vector3(0.22f, 0.74f, 0.31f))));

    public static readonly SkinLook Lantern = Look("lantern", false,
        P("Glass", Paint, Prism(6, 0.28f, 0.28f, 0.1f, 0.78f)),
        P("Frame", Dark, Prism(6, 0.34f, 0.34f, 0, 0.1f), Prism(6, 0.36f, 0, 0.78f, 1.04f)),
        P("Flame", Gold, Round(8, 0.1f, 0, 0.3f, 0.62f)));

    /// <summary>
    /// Two thin slabs crossing at the centre make four fins; they start at 0 while the body starts
    /// at 0.16, so the rocket stands on them.
    /// </summary>
    public static readonly SkinLook Rocket = Look("rocket", false,
        P("Body", Paint, Round(12, 0.22f, 0.22f, 0.16f, 0.8f)),
        P("Nose", Red, Round(12, 0.22f, 0, 0.8f, 1.16f)),
        P("Fins", Dark, Box(new Vector3(-0.36f, 0, -0.03f), new Vector3(0.36f, 0.36f, 0.03f)),
            Box(new Vector3(-0.03f, 0, -0.36f), new Vector3(0.03f, 0.36f, 0.36f))));

    /// <summary>
    /// One pip in the middle and four at the corners show a five on the top face.
    /// </summary>
    public static readonly SkinLook Dice = Look("dice", true,
        P("Cube", White, Cube(0.36f, 0, 0.72f)),
        P("Pips", Dark, [Cube(0.06f, 0.72f, 0.74f), .. Corners(0.18f, (x, z) => Cube(0.06f, 0.72f, 0.74f, x, z))]));

    /// <summary>
    /// An arm is a level box reaching out from 0.17, the trunk's radius, and an upright box that
    /// overlaps its outer end.
    /// </summary>
    public static readonly SkinLook Cactus = Look("cactus", true,
        P("Cactus", Green, Round(8, 0.17f, 0.17f, 0.28f, 1f),
            Box(new Vector3(-0.34f, 0.5f, -0.07f), new Vector3(-0.17f, 0.6f, 0.07f)),
            Box(new Vector3(-0.34f, 0.5f, -0.07f), new Vector3(-0.24f, 0.82f, 0.07f)),
            Box(new Vector3(0.17f, 0.42f, -0.07f), new Vector3(0.34f, 0.52f, 0.07f)),
            Box(new Vector3(0.24f, 0.42f, -0.07f), new Vector3(0.34f, 0.7f, 0.07f))),
        P("Pot", new Color(0.8f, 0.42f, 0.25f), Round(8, 0.24f, 0.3f, 0, 0.3f)));

    public static readonly SkinLook Hourglass = Look("hourglass", false,
        P("Sand", Paint, Round(8, 0.3f, 0.05f, 0.08f, 0.5f), Round(8, 0.05f, 0.3f, 0.5f, 0.92f)),
        P("Ends", Wood, Round(8, 0.36f, 0.36f, 0, 0.08f), Round(8, 0.36f, 0.36f, 0.92f, 1f)));

    /// <summary>
    /// The ball spans 0.1 to 0.82, and the ring's radius of 0.44 exceeds the ball's 0.36, so the
    /// ring stands out around the middle.
    /// </summary>
    public static readonly SkinLook Orb = Look("orb", false,
        P("Orb", Paint, Ball(0.36f, 0.46f)),
        P("Ring", White, Round(16, 0.44f, 0.44f, 0.42f, 0.5f)));

    /// <summary>
    /// The side knob is centred at x 0.36 with radius 0.1, so its inner edge sinks into the body,
    /// whose side is at 0.3.
    /// </summary>
    public static readonly SkinLook Jigsaw = Look("jigsaw", false,
        P("Piece", Paint, Cube(0.3f, 0, 0.7f)),
        P("Knobs", White, Round(12, 0.12f, 0.12f, 0.7f, 0.82f), Round(12, 0.1f, 0.1f, 0.25f, 0.45f, x: 0.36f)));

    /// <summary>
    /// The head starts at 0.82 - 0.17 = 0.65, just inside the collar that ends at 0.66.
    /// </summary>
    public static readonly SkinLook Pawn = Look("pawn", false,
        P("Pawn", Paint, Round(12, 0.34f, 0.3f, 0, 0.12f), Round(12, 0.22f, 0.1f, 0.12f, 0.6f), Round(12, 0.2f, 0.2f, 0.6f, 0.66f)),
        P("Head", White, Ball(0.17f, 0.82f)));

    /// <summary>
    /// Has to stay below the looks: one declared further down would still be null when this list is
    /// filled. A new look must also be added here by hand.
    /// </summary>
    public static readonly IReadOnlyList<SkinLook> All =
    [
        Classic, Barrel, Pyramid, Tower, Hex, Crown, Gem, Ingot, Robot, Mushroom, Snowman, Treasure, Lantern, Rocket, Dice,
        Cactus, Hourglass, Orb, Jigsaw, Pawn,
    ];
}
