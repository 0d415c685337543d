namespace Zelvra;

/// <summary>The game's idle world; nothing of it runs yet.</summary>
public sealed class IdleFeature() : Feature("Zelvra Idle");
