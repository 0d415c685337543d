using Engine;

namespace Vornel.Tests.ui.controls;

using Contexts = global::Contexts;

/// <summary>
/// What a label needs around it: a headless engine, fresh shared contexts with the given theme, and an English table
/// holding one greeting, published as the app's localization until disposed.
/// </summary>
public sealed class LabelWorld : IDisposable
{
    private sealed class Texts : ITextAssets
    {
        public string? LoadText(string name) => name == "base" ? "Greeting=Hello" : null;
    }

    private readonly HeadlessEngine _engine = new();
    private readonly TempStore _store = new();
    private readonly LocalizationService? _previous = VornelService.Instance.Localization;

    public LabelWorld(IThemeConfig theme)
    {
        Contexts.sharedInstance = Contexts;
        Contexts.config.ReplaceThemeConfig(theme);
        Localization.Init(Contexts, _store.Prefs, "English");
        VornelService.Instance.Localization = Localization;
    }

    public Contexts Contexts { get; } = new();

    public LocalizationService Localization { get; } = new(new Texts());

    public void Dispose()
    {
        VornelService.Instance.Localization = _previous;
        _engine.Dispose();
        _store.Dispose();
        Contexts.sharedInstance = null!;
    }
}
