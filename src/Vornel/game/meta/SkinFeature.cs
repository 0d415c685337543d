namespace Zelvra;

/// <summary>The game's skins; nothing of them runs yet.</summary>
public sealed class SkinFeature() : Feature("Zelvra Skins");
