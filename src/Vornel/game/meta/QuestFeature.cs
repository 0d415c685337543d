namespace Zelvra;

/// <summary>The game's quests; nothing of them runs yet.</summary>
public sealed class QuestFeature() : Feature("Zelvra Quests");
