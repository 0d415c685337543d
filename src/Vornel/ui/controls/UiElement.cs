using Engine;

/// <summary>
/// The per-object hub of a themed control: its enabled flag, whether it follows the theme, and the cached theme.
/// Enable changes reach only the direct child elements; deeper ones see them at their next own update.
/// </summary>
public sealed class UiElement : Behaviour, IAnyThemeConfigListener
{
    private IUiElementDelegate? _delegate;
    private bool _delegateLooked;
    private IThemeConfig? _theme;
    private ConfigEntity? _listener;
    private bool _isEnabled = true;

    public bool IsThemeable { get; set; } = true;

    public IUiElementDelegate? Delegate
    {
        get
        {
            if (!_delegateLooked)
            {
                _delegate = SceneObject.GetComponent<IUiElementDelegate>();
                _delegateLooked = true;
            }
            return _delegate;
        }
    }

    /// <summary>The cached theme; the configured one when none is cached. Reading it before a theme is set is an error.</summary>
    public IThemeConfig Theme => _theme ??= Contexts.sharedInstance.config.theme;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            if (_isEnabled == value) return;
            _isEnabled = value;
            Delegate?.OnEnabledChanged(value);
            foreach (var child in UiElementExtension.GetTopLevelChildren(Transform))
                child.Delegate?.OnParentEnabledChanged(value);
        }
    }

    public bool IsEnabledInHierarchy
    {
        get
        {
            for (var element = this; element != null; element = element.Transform.Parent?.SceneObject.GetComponent<UiElement>())
                if (!element._isEnabled) return false;
            return true;
        }
    }

    /// <summary>The element on the control's own object; its absence is a template error.</summary>
    public static UiElement Of(Component control) =>
        control.SceneObject.GetComponent<UiElement>()
        ?? throw new InvalidOperationException($"The control on \"{control.SceneObject.Name}\" has no UiElement.");

    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value)
    {
        _theme = value;
        Delegate?.OnThemeChanged(value);
    }

    protected override void OnEnable()
    {
        _listener = Contexts.sharedInstance.config.CreateListenerEntity(this);
        _listener.AddAnyThemeConfigListener(this);
    }

    // An inactive control hears nothing and reads the current theme when it is next active.
    protected override void OnDisable()
    {
        _theme = null;
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }
}

public static class UiElementExtension
{
    /// <summary>The elements on the direct children of <paramref name="parent"/>, in child order.</summary>
    public static UiElement[] GetTopLevelChildren(Transform parent)
    {
        var found = new List<UiElement>(parent.ChildCount);
        foreach (var child in parent.Children)
            if (child.SceneObject.GetComponent<UiElement>() is { } element)
                found.Add(element);
        return [.. found];
    }
}
