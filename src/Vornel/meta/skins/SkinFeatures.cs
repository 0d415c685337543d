namespace Zelvra
{
    /// <summary>The game's skins; nothing of them runs yet.</summary>
    public sealed class SkinFeature() : Feature("Zelvra Skins");
}

/// <summary>Resets the progress skin once puzzles have unlocked it; with no skins yet there is nothing to reset.</summary>
public sealed class SkinProgressResetIfUnlockedByPuzzlesSystem : Ecs.ISystem;
