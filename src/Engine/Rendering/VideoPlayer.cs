namespace Engine;

/// <summary>A video clip as the desktop plays it: a name, a length and the two colours its placeholder frames sweep between.</summary>
public sealed record VideoClip(string Name, float Length, Color From, Color To)
{
    public const float DefaultLength = 6f;

    private static readonly (Color From, Color To)[] Palette =
    [
        (new Color(0.95f, 0.55f, 0.35f, 1f), new Color(0.75f, 0.25f, 0.45f, 1f)),
        (new Color(0.35f, 0.75f, 0.95f, 1f), new Color(0.2f, 0.35f, 0.75f, 1f)),
        (new Color(0.55f, 0.9f, 0.45f, 1f), new Color(0.15f, 0.55f, 0.45f, 1f)),
        (new Color(0.98f, 0.85f, 0.3f, 1f), new Color(0.9f, 0.45f, 0.2f, 1f)),
        (new Color(0.75f, 0.55f, 0.95f, 1f), new Color(0.4f, 0.25f, 0.7f, 1f)),
    ];

    /// <summary>A clip made from its name alone, so a name always looks the same.</summary>
    public static VideoClip Placeholder(string name)
    {
        var (from, to) = Palette[(uint)StableHash(name) % Palette.Length];
        return new VideoClip(name, DefaultLength, from, to);
    }

    private static int StableHash(string text)
    {
        var hash = 17;
        foreach (var c in text) hash = unchecked(hash * 31 + c);
        return hash;
    }
}

/// <summary>
/// Plays a clip on a UI image. There is no video decoder on the desktop: a clip's frames sweep its placeholder colours
/// back and forth over its length, and the end of the clip is announced once its time has run, as a player does.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    public Image? Target;
    public VideoClip? Clip;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Raised when a playing clip reaches its end; the player has stopped by then.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    public void Play()
    {
        if (Clip is null) return;
        IsPlaying = true;
        Draw();
    }

    public void Stop()
    {
        IsPlaying = false;
        Time = 0f;
    }

    protected override void Update()
    {
        if (!IsPlaying || Clip is null) return;
        Time += EngineHost.Current?.Clock.UnscaledDeltaTime ?? 0f;
        Draw();
        if (Time < Clip.Length) return;
        Stop();
        LoopPointReached?.Invoke(this);
    }

    private void Draw()
    {
        if (Target is null || Clip is null) return;
        var phase = Clip.Length > 0 ? Time / Clip.Length : 1f;
        var sweep = 0.5f - 0.5f * MathF.Cos(phase * MathF.Tau);
        Target.Color = Color.Lerp(Clip.From, Clip.To, sweep);
    }
}
