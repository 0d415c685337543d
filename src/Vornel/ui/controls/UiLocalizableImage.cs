using Engine;

/// <summary>
/// An image whose sprite follows the language: the key's text names the sprite, tried first with "_" and the
/// language's name after it. While no text table is there, or neither sprite exists, it keeps its sprite.
/// </summary>
public sealed class UiLocalizableImage : UiImage, IAnyLocalizationListener
{
    public bool IsLocalizable = true;
    private string _key = "";
    private AppEntity? _listener;

    public string LocalizeImageKey
    {
        get => _key;
        set
        {
            _key = value;
            Localize();
        }
    }

    public void OnAnyLocalization(AppEntity entity, Localization value) => Localize();

    protected override void OnEnable()
    {
        _listener = Contexts.sharedInstance.app.CreateListenerEntity(this);
        _listener.AddAnyLocalizationListener(this);
        Localize();
    }

    protected override void OnDisable()
    {
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    private void Localize()
    {
        if (!IsLocalizable || Contexts.sharedInstance.app.localizationEntity?.localization.value is not { } table) return;
        var name = table[_key];
        var language = VornelService.Instance.Localization?.Language;
        var sprite = (language is null ? null : SpriteNamed($"{name}_{language}")) ?? SpriteNamed(name);
        if (sprite is not null) Sprite = sprite;
    }

    private static Sprite? SpriteNamed(string name) => Assets.Load<Sprite>(cache: true, $"{name}.png");
}
