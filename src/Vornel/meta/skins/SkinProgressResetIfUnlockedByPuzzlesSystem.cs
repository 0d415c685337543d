/// <summary>Resets the progress skin once puzzles have unlocked it; with no skins yet there is nothing to reset.</summary>
public sealed class SkinProgressResetIfUnlockedByPuzzlesSystem : Ecs.ISystem;
