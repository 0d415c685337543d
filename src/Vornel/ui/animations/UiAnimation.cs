using Engine;

/// <summary>
/// A looping attention animation switched on and off by its owner. A play request made while the object is
/// inactive waits for it to become active; deactivation stops the animation for good until the next play. Until
/// played it is stopped: a glint's stripe and a notification's bubble stay hidden.
/// </summary>
public abstract class UiAnimation : Behaviour
{
    private bool _initialized;
    private bool _active;
    private bool _playing;
    private bool _forceDisabled;

    /// <summary>The last on/off request.</summary>
    public bool Active => _active;

    public void Play() => Toggle(true);

    public void Stop() => Toggle(false);

    public void Toggle(bool active)
    {
        _active = active;
        if (!_initialized)
        {
            Initialize();
            _initialized = true;
        }
        else if (active == _playing)
            return;
        if (active)
        {
            _playing = SceneObject.ActiveInHierarchy;
            if (_playing && !_forceDisabled)
                StartAnimation();
            else
                StopAnimation();
        }
        else
        {
            _playing = false;
            StopAnimation();
        }
    }

    /// <summary>Stores the flag only: the next start request obeys it.</summary>
    public void SetForceDisabled(bool forceDisabled) => _forceDisabled = forceDisabled;

    // A template wakes its objects only once it is built, so the fields Initialize reads are there by now.
    protected override void OnEnable() => Toggle(_active);

    protected override void OnDisable() => Toggle(false);

    protected virtual void Initialize()
    {
    }

    protected abstract void StartAnimation();

    protected abstract void StopAnimation();
}

public static class UiAnimationExtensions
{
    public static void Play(this IEnumerable<UiAnimation> animations)
    {
        foreach (var animation in animations)
            animation.Toggle(true);
    }

    public static void Stop(this IEnumerable<UiAnimation> animations)
    {
        foreach (var animation in animations)
            animation.Toggle(false);
    }

    public static void Toggle(this IEnumerable<UiAnimation> animations, bool animate)
    {
        if (animate)
            animations.Play();
        else
            animations.Stop();
    }
}
