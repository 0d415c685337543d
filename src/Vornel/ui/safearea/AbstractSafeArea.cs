using Engine;

/// <summary>
/// A component that applies the safe area when it starts and whenever it is set again. It fails to start when
/// there is no safe area yet: start-up sets it before any view exists.
/// </summary>
public abstract class AbstractSafeArea : Behaviour, IAnySafeAreaListener
{
    /// <summary>The contexts to follow; the shared ones unless a test gives others before the first frame.</summary>
    public Contexts Contexts = Contexts.sharedInstance;
    private AppEntity? _listener;

    protected static Screen Screen => EngineHost.Current!.Screen;

    protected override void Start()
    {
        _listener = Contexts.app.CreateListenerEntity(this);
        _listener.AddAnySafeAreaListener(this);
        var area = Contexts.app.safeArea;
        OnAnySafeArea(Contexts.app.safeAreaEntity!, area.Top, area.Bottom, area.Left, area.Right);
    }

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);

    public abstract void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right);

    /// <summary>The safe part of the screen in pixels, origin bottom-left.</summary>
    protected static Rect CalculateSafeAreaRect(int top, int bottom, int left, int right) =>
        new(left, bottom, Screen.Width - right - left, Screen.Height - top - bottom);
}
