/// <summary>The puzzle collection; nothing of it runs yet.</summary>
public sealed class PuzzleFeature() : Feature("Puzzles");

/// <summary>The cube game's puzzle-piece pickups; nothing of them runs yet.</summary>
public sealed class PuzzleZelvraFeature() : Feature("Puzzles Zelvra");
