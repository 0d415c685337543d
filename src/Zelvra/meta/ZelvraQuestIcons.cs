/*
 * Keeps the quest icons in two forms that share the quest type string as their key: flat shapes in
 * Shapes, and a sprite from Icon that points at the rendered PNG. ZelvraQuestContent calls Icon
 * for its mappings, so the path in play runs from a type through IconPath to a sprite and does not
 * touch Shapes. A changed shape therefore shows in the game only after its PNG is rendered again.
 * Shape coordinates and thicknesses are fractions of the picture, between 0 and 1.
 */
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The quest icons, one per type that progresses, drawn from flat shapes; the icon tool renders them into
/// content/quests/icons, and writes them again after a shape changes.
/// </summary>
public static class ZelvraQuestIcons
{
    /// <summary>
    /// Side in pixels of the square that Icon takes from the PNG; the rendered picture has to be
    /// this size for the sprite to cover it exactly.
    /// </summary>
    public const int Size = 128;

    private static readonly Color Gold = new(1f, 0.78f, 0.2f);
    private static readonly Color Dark = new(0.18f, 0.2f, 0.28f);
    /// <summary>
    /// The same red as ZelvraSkinCatalog.IconPaint but held separately, so a change to one must be
    /// repeated in the other to keep quest and skin icons alike.
    /// </summary>
    private static readonly Color Paint = new(1f, 0.42f, 0.42f);
    /// <summary>
    /// The unpainted floor: PaintDistance draws three squares in Paint and the fourth in this
    /// colour.
    /// </summary>
    private static readonly Color Tile = new(0.85f, 0.87f, 0.92f);
    private static readonly Color Sky = new(0.3f, 0.6f, 1f);

    /// <summary>
    /// The type goes in unchanged, so PaintPaths gives quests/icons/PaintPaths.png, and changing a
    /// type's string also changes where its picture is looked for.
    /// </summary>
    public static string IconPath(string type) => $"quests/icons/{type}.png";

    /// <summary>
    /// Makes a new sprite on each call and does not check Shapes, so a type without shapes still
    /// gets a sprite with a path.
    /// </summary>
    public static Sprite Icon(string type) => new(type, IconPath(type), new Rect(0, 0, Size, Size));

    /// <summary>The shapes of each type's icon, drawn in order.</summary>
    public static readonly IReadOnlyDictionary<string, IconShape[]> Shapes = new Dictionary<string, IconShape[]>
    {
        [QuestType.CompleteLevels] =
        [
            new IconLine(new(0.3f, 0.12f), new(0.3f, 0.9f), 0.07f, Dark),
            new IconBox(new(0.33f, 0.14f), new(0.78f, 0.46f), Paint),
        ],
        [QuestType.EarnCoins] =
        [
            new IconDisc(new(0.5f, 0.5f), 0.38f, Gold),
            new IconDisc(new(0.5f, 0.5f), 0.27f, new Color(1f, 0.88f, 0.45f)),
            new IconBox(new(0.45f, 0.33f), new(0.55f, 0.67f), Gold),
        ],
        [QuestType.UnlockSkin] =
        [
            new IconLine(new(0.36f, 0.45f), new(0.36f, 0.25f), 0.08f, Dark),
            new IconLine(new(0.36f, 0.25f), new(0.64f, 0.2f), 0.08f, Dark),
            new IconBox(new(0.22f, 0.45f), new(0.78f, 0.85f), Gold),
            new IconDisc(new(0.5f, 0.63f), 0.06f, Dark),
        ],
        [ZelvraQuestTypes.PaintPaths] =
        [
            new IconLine(new(0.18f, 0.8f), new(0.18f, 0.3f), 0.12f, Paint),
            new IconLine(new(0.18f, 0.3f), new(0.55f, 0.3f), 0.12f, Paint),
            new IconLine(new(0.55f, 0.3f), new(0.55f, 0.7f), 0.12f, Paint),
            new IconLine(new(0.55f, 0.7f), new(0.85f, 0.7f), 0.12f, Paint),
            new IconDisc(new(0.85f, 0.7f), 0.09f, Dark),
        ],
        [ZelvraQuestTypes.PaintDistance] =
        [
            new IconBox(new(0.14f, 0.14f), new(0.46f, 0.46f), Paint),
            new IconBox(new(0.54f, 0.14f), new(0.86f, 0.46f), Paint),
            new IconBox(new(0.14f, 0.54f), new(0.46f, 0.86f), Paint),
            new IconBox(new(0.54f, 0.54f), new(0.86f, 0.86f), Tile),
        ],
        [ZelvraQuestTypes.FlipTheCube] =
        [
            new IconBox(new(0.28f, 0.32f), new(0.72f, 0.76f), Sky),
            new IconLine(new(0.28f, 0.32f), new(0.4f, 0.2f), 0.05f, Dark),
            new IconLine(new(0.72f, 0.32f), new(0.84f, 0.2f), 0.05f, Dark),
            new IconLine(new(0.4f, 0.2f), new(0.84f, 0.2f), 0.05f, Dark),
            new IconLine(new(0.84f, 0.2f), new(0.84f, 0.64f), 0.05f, Dark),
            new IconLine(new(0.72f, 0.76f), new(0.84f, 0.64f), 0.05f, Dark),
        ],
        [ZelvraQuestTypes.BounceWall] =
        [
            new IconBox(new(0.72f, 0.1f), new(0.86f, 0.9f), Dark),
            new IconLine(new(0.15f, 0.8f), new(0.62f, 0.5f), 0.05f, Sky),
            new IconLine(new(0.62f, 0.5f), new(0.2f, 0.22f), 0.05f, Sky),
            new IconDisc(new(0.58f, 0.5f), 0.1f, Paint),
        ],
    };
}
