using Engine;

/// <summary>
/// A themed text that localizes its key whenever the text table arrives or changes. A text set by code is kept
/// until the next localization notice puts the key's text back. The text component is the subclass's.
/// </summary>
public abstract class BaseLabel : ThemedControl, IAnyLocalizationListener
{
    public bool IsLocalizable = true;
    [Localized(Property = nameof(Text))]
    private string? _localizeTextKey;
    private AppEntity? _listener;

    /// <summary>Get: what the text component shows. Set: <see cref="SetText"/>; the key stays.</summary>
    public string Text { get => ShownText; set => SetText(value); }

    public abstract Color Color { get; set; }

    public string? LocalizeTextKey
    {
        get => _localizeTextKey;
        set
        {
            _localizeTextKey = value;
            Localize();
        }
    }

    protected abstract string ShownText { get; }

    /// <summary>The current language, for the per-language font overrides.</summary>
    protected static string? Language => VornelService.Instance.Localization?.Language;

    public void OnAnyLocalization(AppEntity entity, Localization value) => Localize();

    public abstract void SetText(string text);

    /// <summary>Keeps the authored look, before any theme or language touched it; only the first call counts.</summary>
    protected abstract void RecordInitialFont();

    protected override void OnEnable()
    {
        RecordInitialFont();
        _listener = Contexts.sharedInstance.app.CreateListenerEntity(this);
        _listener.AddAnyLocalizationListener(this);
        base.OnEnable();
        Localize();
    }

    protected override void OnDisable()
    {
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    private void Localize()
    {
        if (IsLocalizable && _localizeTextKey is not null && Contexts.sharedInstance.app.localizationEntity?.localization.value is { } table)
            SetText(table[_localizeTextKey]);
    }
}
