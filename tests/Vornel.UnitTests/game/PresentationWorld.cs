using System.Runtime.ExceptionServices;
using Engine;
using Vornel.Tests.ui.themes;
using Zelvra;

namespace Vornel.Tests.game;

using Contexts = global::Contexts;

/// <summary>
/// A headless engine on a fine clock over fresh shared contexts, holding a cube game configuration with three
/// background colours and a text table, for the game's HUD parts, scene views and popups.
/// </summary>
public sealed class PresentationWorld : IDisposable
{
    public const float Step = 0.05f;

    private static readonly string[] BackgroundHex = ["#1A0000", "#003300", "#00004D"];

    /// <summary>The configured background colour of index <paramref name="index"/>.</summary>
    public static Color BackgroundColor(int index) =>
        Color.TryParseHex(BackgroundHex[index], out var colour) ? colour : throw new FormatException(BackgroundHex[index]);

    public PresentationWorld(string texts = "", bool questsEnabled = true)
    {
        Backend = new HeadlessBackend(fixedDeltaTime: Step);
        Host = new EngineHost(Backend);
        Host.UnhandledException += error => ExceptionDispatchInfo.Capture(error).Throw();
        RandomService.View = new RandomService(11);
        Contexts.sharedInstance = null!;
        Contexts = Contexts.sharedInstance;
        ShippedTheme.Use(Contexts);
        Contexts.config.ReplaceZelvraConfig(Config(questsEnabled));
        Contexts.app.ReplaceLocalization(new Localization(texts, null));
    }

    public HeadlessBackend Backend { get; }
    public EngineHost Host { get; }
    public Contexts Contexts { get; }

    private static IZelvraConfig Config(bool questsEnabled) => AssetZelvraConfig.Parse(
        $$"""{"BackgroundColors":[{{string.Join(",", BackgroundHex.Select(hex => $"\"{hex}\""))}}],"PaintedColors":["#FFFFFF"],"QuestsEnabled":{{(questsEnabled ? "true" : "false")}}}""",
        """{"ChallengeLevelMoves":[]}""");

    /// <summary>An instance of the template, after its first frame.</summary>
    public T Instantiate<T>(Template template) where T : Component
    {
        Host.Templates.Register(template);
        var instance = SceneObject.Instantiate(template);
        Frames(1);
        return instance.GetComponentInChildren<T>() ?? throw new InvalidOperationException($"{template} has no {typeof(T).Name}.");
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.Step();
    }

    /// <summary>Runs frames up to <paramref name="seconds"/> after now, counted in whole steps.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Step));

    public void Dispose()
    {
        Host.Dispose();
        Contexts.sharedInstance = null!;
    }
}
