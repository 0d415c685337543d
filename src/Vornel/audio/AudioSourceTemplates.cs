using Engine;

/// <summary>The scene objects of the app's and the game's audio sources.</summary>
public static class AudioSourceTemplates
{
    public const string AppAudioSource = "AppAudioSource";
    public const string GameAudioSource = "GameAudioSource";

    public static void Register(Templates templates, ContentAssets content)
    {
        templates.RegisterOnce(content, new Template(AppAudioSource, () => Build(AppAudioSource)));
        templates.RegisterOnce(content, new Template(GameAudioSource, () => Build(GameAudioSource)));
    }

    private static SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        root.AddComponent<AudioSourceView>();
        return root;
    }
}

/// <summary>A scene object's audio source: made on the host when the object wakes, silenced when it goes.</summary>
public sealed class AudioSourceView : Behaviour
{
    private AudioSources? _sources;

    public AudioSource Source { get; private set; } = null!;

    protected override void Awake()
    {
        _sources = EngineHost.Current!.AudioSources;
        Source = _sources.Create();
    }

    protected override void OnDestroy() => _sources?.Destroy(Source);
}
