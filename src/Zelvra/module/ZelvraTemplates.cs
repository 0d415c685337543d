using Engine;

namespace Zelvra;

/// <summary>The game's scene templates and packaged settings, built in code and made loadable by name.</summary>
public static class ZelvraTemplates
{
    public const string Camera = "Zelvra Camera";

    private static readonly ILogger Log = new NamedLogger(typeof(ZelvraTemplates));

    public const string Cube = CubeTemplates.Cube;

    /// <summary>Registers every template once per host; a later activation of the game finds them in place.</summary>
    public static void Register()
    {
        var templates = EngineHost.Current!.Templates;
        foreach (var template in All())
            templates.RegisterOnce(Assets.Content, template);
        RegisterIdleWorld(EngineHost.Current, templates);
        ZelvraSceneConfigs.Register(Assets.Content);
        var configuration = new _ZelvraAssetsCatalog();
        Assets.Content.Register(configuration.ZelvraGameConfigRef.Key, new TemplateGameConfig(EngineHost.Current.AudioSources));
        Assets.Content.Register(configuration.ZelvraRenderPipelineAssetRef.Key, new RenderSettings());
        ZelvraMetaConfigs.Register(Assets.Content);
        ZelvraLevelEndParts.RegisterPictures(Assets.Content);
        foreach (var problem in ContentValidator.SoundProblems(Assets.Content, ZelvraSounds.All)) Log.Error("Left silent: " + problem);
    }

    // The world's models once per host; their pictures for the build panel are painted from them.
    private static void RegisterIdleWorld(EngineHost host, Templates templates)
    {
        var config = ZelvraIdleContent.Create();
        var world = ZelvraIdleWorld.All(config).ToArray();
        foreach (var template in world.Concat(ZelvraIdleScreens.All()))
            templates.RegisterOnce(Assets.Content, template);
        ZelvraIdleThumbnails.Register(Assets.Content, config, world.Select(t => templates.Get(t.Name)));
        Assets.Content.Register(new IdleAssetsCatalog().IdleRenderPipelineAssetRef.Key, ZelvraIdleWorld.Lighting());
        Assets.Content.Register(new PreWarmAssetsCatalog().IdlePreWarmGroupRef.Key, new IdlePreWarmGroup());
        if (host.Scenes.IsRegistered(IdleWorldScene.Name)) return;
        var ambient = ZelvraIdleWorld.LoadAmbient(Assets.Content);
        host.Scenes.Register(IdleWorldScene.Name, scene => ZelvraIdleWorld.BuildScene(scene, ambient));
    }

    private static IEnumerable<Template> All() =>
    [
        new(Camera, BuildCamera),
        MainMenuTemplate.Under(MainMenuTemplate.NameFor(Zelvra.GameName)),
        .. CubeTemplates.All(Assets.Content),
        new(TutorialTemplate.Name, TutorialTemplate.Build),
        ZelvraGameUiTemplate.Template,
        .. ZelvraSceneTemplates.All(),
        .. ZelvraPopupTemplates.All(),
        ZelvraChestTemplates.Template,
        ZelvraSkinScreenTemplates.Screen,
        ZelvraLevelEndParts.FlyingCurrencyTemplate,
        PuzzlePieceTemplate.Template,
        .. ZelvraPuzzleTemplates.All(),
        .. ZelvraChallengeCounterTemplates.All(),
        .. ZelvraChallengeTemplates.All(),
    ];

    private const float DefaultPitch = 35f;
    private const float DefaultDistance = 14f;

    private static SceneObject BuildCamera()
    {
        var root = new SceneObject(Camera);
        var camera = root.AddComponent<Engine.Camera>();
        camera.FieldOfView = CameraPlacement.FieldOfView;
        // Until a level places it, the camera looks down at the cube from above and in front, clear of its faces.
        root.Transform.LocalEulerAngles = new System.Numerics.Vector3(DefaultPitch, 0, 0);
        root.Transform.LocalPosition = -root.Transform.Forward * DefaultDistance;
        root.AddComponent<CameraView>().Camera = camera;
        return root;
    }
}
