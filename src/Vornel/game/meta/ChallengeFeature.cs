namespace Zelvra;

/// <summary>The game's challenges; nothing of them runs yet.</summary>
public sealed class ChallengeFeature() : Feature("Zelvra Challenges");
