using System.Numerics;
using Engine;
using static MeshParts;

namespace Zelvra;

/// <summary>
/// The cube's tile shapes, each in its piece's own frame with +y pointing out of the face. An interior piece's
/// origin is the centre of its cell's surface; an edge piece's is the inner edge of its cell's cube, the surface
/// lying at y = 1 over z 0 to 1; a corner piece's is the inner corner of the corner cube, its faces at 1.
/// Floor plates cover their whole cell, so neighbours meet without a seam; blocks cover their cell's plate and
/// stand up from the face.
/// </summary>
public static class TileMeshes
{
    private const float PlateTop = 0.04f;
    private const float BlockHeight = 0.5f;
    private const float BlockOverhang = 0.005f;

    /// <summary>A cube of side 1 centred on the origin, scaled to the level as the cube's body.</summary>
    public static readonly Mesh Body = Mesh.Cube();

    private static readonly Vector3 EdgeSurface = new(0f, 1f, 0.5f);

    public static readonly Mesh BlockHollow = Plate("BlockHollow", Vector3.Zero);
    public static readonly Mesh Block = Raised("Block", Vector3.Zero);
    public static readonly Mesh EdgeHollow = Plate("EdgeHollow", EdgeSurface);
    public static readonly Mesh Edge = Raised("Edge", EdgeSurface);

    /// <summary>The three outer faces of a corner cube, as floor plates.</summary>
    public static readonly Mesh CornerHollow = Combine("CornerHollow",
        Box(new Vector3(0f, 1f - PlateTop, 0f), new Vector3(1f, 1f + PlateTop, 1f)),
        Box(new Vector3(1f - PlateTop, 0f, 0f), new Vector3(1f + PlateTop, 1f, 1f)),
        Box(new Vector3(0f, 0f, 1f - PlateTop), new Vector3(1f, 1f, 1f + PlateTop)));

    /// <summary>A cap over the whole corner cube, standing a little proud of the plates under it.</summary>
    public static readonly Mesh Corner = Combine("Corner", Box(Vector3.Zero, new Vector3(1f + 2f * PlateTop)));

    /// <summary>The player piece: a block that stands taller than the walls, so it shows over them.</summary>
    public static readonly Mesh Player = Combine("Player", Box(new Vector3(-0.32f, 0f, -0.32f), new Vector3(0.32f, 0.9f, 0.32f)));
    public static readonly Mesh PlayerCap = Combine("PlayerCap", Box(new Vector3(-0.2f, 0.9f, -0.2f), new Vector3(0.2f, 0.96f, 0.2f)));

    private static Mesh Plate(string name, Vector3 surface) => Combine(name,
        Box(surface + new Vector3(-0.5f, -PlateTop, -0.5f), surface + new Vector3(0.5f, PlateTop, 0.5f)));

    // A hair wider than the cell, so the painted plate under a block never shows along its foot.
    private static Mesh Raised(string name, Vector3 surface) => Combine(name,
        Box(surface + new Vector3(-0.5f - BlockOverhang, 0f, -0.5f - BlockOverhang), surface + new Vector3(0.5f + BlockOverhang, BlockHeight, 0.5f + BlockOverhang)));
}
