using System.Numerics;
using Engine;

/// <summary>The idle world's sounds on the game source, its taps on the hand and its confetti.</summary>
public static class IdleWorldFeedback
{
    public static void Play(Contexts contexts, AudioClip? clip)
    {
        if (clip is not null) contexts.audio.CreateGameAudio(clip);
    }

    public static void Vibrate(Contexts contexts, ImpactFeedback impact) => contexts.app.CreateEntity().AddTapticImpactFeedback(impact);

    public static void Confetti(Contexts contexts, Vector3 position) =>
        contexts.game.CreateEffect(Assets.GetCatalogCollection(contexts).Idle.IdleUpgradeBuildingConfettiRef, position);

    /// <summary>A fraction in 0..1 that differs well between neighbouring seeds, for phases that must not line up.</summary>
    public static float Spread(int seed) => ((seed * 0.618034f % 1f) + 1f) % 1f;

    /// <summary>Whether the wallet's event is about the coins the idle world spends.</summary>
    public static bool IsCoins(string currency) => currency == CurrencyService.GoldCurrencyId;

    public static Localization? Texts(Contexts contexts) => contexts.app.localizationEntity?.localization.value;

    public static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static IBackendWallet? Wallet => BackendService.Instance.GetWallet();
}
