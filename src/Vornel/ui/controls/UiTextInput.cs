using Engine;

/// <summary>
/// A one-line text field: a tap gives it the keyboard, typed characters are added and Backspace takes the last one
/// away. Its placeholder shows while it is empty. Only one field holds the keyboard at a time.
/// </summary>
public sealed class UiTextInput : Behaviour, IPointerClickHandler
{
    // One field holds the keyboard in each running app.
    private static readonly Ambient<UiTextInput?> Focused = new(static () => null);
    private string _text = "";

    public Text Label = null!;
    /// <summary>The text table key of what shows while the field is empty.</summary>
    public string PlaceholderKey = "";
    public int MaxLength = 254;

    public event Action<string>? ValueChanged;

    public bool IsFocused => Focused.Value == this;

    public string Text
    {
        get => _text;
        set
        {
            var text = value.Length > MaxLength ? value[..MaxLength] : value;
            if (text == _text) return;
            _text = text;
            Show();
            ValueChanged?.Invoke(_text);
        }
    }

    public void Focus()
    {
        var previous = Focused.Value;
        Focused.Value = this;
        if (previous != this) previous?.Show();
        Show();
    }

    public void OnPointerClick(PointerEventData data) => Focus();

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        if (IsFocused) Focused.Value = null;
    }

    protected override void Update()
    {
        if (!IsFocused || EngineHost.Current?.Input is not { } input) return;
        var text = _text;
        if (input.GetKeyDown(Key.Backspace) && text.Length > 0) text = text[..^1];
        Text = text + input.TypedText;
    }

    private static string Localized(string key) =>
        key.Length > 0 && Contexts.sharedInstance?.app is { hasLocalization: true } app ? app.localization.value[key] : key;

    private string Placeholder => Localized(PlaceholderKey);

    private void Show()
    {
        if (Label is null) return;
        var empty = _text.Length == 0;
        Label.Value = empty ? (IsFocused ? "|" : Placeholder) : _text + (IsFocused ? "|" : "");
        Label.Color = Label.Color.WithAlpha(empty ? 0.5f : 1f);
    }
}
