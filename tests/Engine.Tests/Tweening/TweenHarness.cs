namespace Engine.Tests.Tweening;

/// <summary>A runner on a clock the test drives, with a value to tween and a journal of callbacks.</summary>
internal sealed class TweenHarness
{
    public readonly FrameClock Clock = new();
    public readonly TweenRunner Runner;
    public readonly List<string> Journal = [];
    public readonly EngineLog Log = new() { WritesToConsole = false };
    public float Value;

    public TweenHarness(Ease defaultEase = Ease.Linear)
    {
        Runner = new TweenRunner(Log) { DefaultEase = defaultEase };
    }

    public Tweener<float> ToValue(float end, float duration) => Runner.To(() => Value, v => Value = v, end, duration);

    /// <summary>Attaches journal entries "name:Start", "name:Update" ... to every callback of the tween.</summary>
    public T Record<T>(T tween, string name) where T : Tween => tween
        .OnStart(() => Journal.Add($"{name}:Start"))
        .OnUpdate(() => Journal.Add($"{name}:Update"))
        .OnStepComplete(() => Journal.Add($"{name}:Step"))
        .OnComplete(() => Journal.Add($"{name}:Complete"))
        .OnKill(() => Journal.Add($"{name}:Kill"));

    public Action Note(string entry) => () => Journal.Add(entry);

    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Runner.Tick(Clock);
    }

    public void Steps(int count, float seconds)
    {
        for (var i = 0; i < count; i++) Step(seconds);
    }
}
