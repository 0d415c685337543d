using Engine;

/// <summary>
/// The per-object hub of a themed control: its enabled flag, whether it follows the theme, and the cached theme.
/// Enable changes reach only the direct child elements; deeper ones see them at their next own update.
/// </summary>
public sealed class UiElement : Behaviour
{
    IUiElementDelegate? _delegate;
    bool _delegateLooked;
    UiTheme? _theme;
    bool _isEnabled = true;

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

    public UiTheme Theme => _theme ??= UiThemes.Current;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            if (_isEnabled == value) return;
            _isEnabled = value;
            Delegate?.OnEnabledChanged(value);
            foreach (var child in GetTopLevelChildren(Transform))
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

    /// <summary>The elements on the direct children of <paramref name="parent"/>, in child order.</summary>
    public static UiElement[] GetTopLevelChildren(Transform parent)
    {
        var found = new List<UiElement>(parent.ChildCount);
        foreach (var child in parent.Children)
            if (child.SceneObject.GetComponent<UiElement>() is { } element)
                found.Add(element);
        return [.. found];
    }

    /// <summary>The element on the control's own object; its absence is a template error.</summary>
    public static UiElement Of(Component control) =>
        control.SceneObject.GetComponent<UiElement>()
        ?? throw new InvalidOperationException($"The control on \"{control.SceneObject.Name}\" has no UiElement.");

    public void OnThemeChanged(UiTheme theme)
    {
        _theme = theme;
        Delegate?.OnThemeChanged(theme);
    }

    protected override void OnEnable() => UiThemes.Changed += OnThemeChanged;

    protected override void OnDisable()
    {
        UiThemes.Changed -= OnThemeChanged;
        _theme = null;
    }
}
