using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>One step of a slide, in playing order.</summary>
/// <param name="Points">Local positions the piece passes: one, or the ring cell then its partner for a crossing.</param>
/// <param name="Rotation">True for an edge crossing: the cube turns during this step.</param>
/// <param name="ColorCommand">Cells (side, x, y) this step paints.</param>
/// <param name="SkipMovement">True only for the start command: it paints where the piece already stands.</param>
public readonly record struct MoveCommand(Vector3[] Points, bool Rotation, Vector3Int[] ColorCommand, bool SkipMovement);
