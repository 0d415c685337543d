namespace Zelvra;

/// <summary>
/// Every sound the game's settings and templates name, by its path (or catalog key) under the content root.
/// tools/SoundTool makes the idle world's, the skin bar's and the confetti's from a seed.
/// </summary>
public static class ZelvraSounds
{
    public const string Swoosh = "audio/whoosh.wav";
    public const string WallCollide = "audio/pop.wav";
    public const string Complete = "audio/success.wav";
    public const string Fail = "audio/fail.wav";
    public const string Confetti = "audio/confetti.wav";
    public const string IdleLevelUp = "audio/idle_level_up.wav";
    public const string IdleBuild = "audio/idle_build.wav";
    public const string IdleUpgrade = "audio/idle_upgrade.wav";
    public const string IdleCollect = "audio/idle_collect.wav";
    public const string SkinFull = "audio/skin_full.wav";

    /// <summary>The idle world's loop, by its catalog key.</summary>
    public const string IdleAmbient = "idle_ambient";

    public const string IdleAmbientPath = "audio/idle_ambient.wav";

    public static IReadOnlyList<string> All { get; } =
        [Swoosh, WallCollide, Complete, Fail, Confetti, IdleLevelUp, IdleBuild, IdleUpgrade, IdleCollect, SkinFull, IdleAmbient];
}
