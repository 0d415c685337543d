using Engine;

/// <summary>Runs an action after some seconds of real time, unaffected by the time scale.</summary>
public interface IAdDelay
{
    void After(float seconds, Action action);
}

public sealed class TweenAdDelay : IAdDelay
{
    public static readonly TweenAdDelay Instance = new();

    public void After(float seconds, Action action) => Tween.DelayedCall(seconds, action, unscaled: true);
}
