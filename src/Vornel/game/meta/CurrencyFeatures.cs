namespace Zelvra;

/// <summary>The game's coin wallet features; nothing of them runs yet.</summary>
public sealed class CurrencyFeature() : Feature("Zelvra Currency");

/// <summary>The coins paid at the end of a level; nothing of them runs yet.</summary>
public sealed class LevelCurrencyFeature() : Feature("Zelvra Level Currency");
