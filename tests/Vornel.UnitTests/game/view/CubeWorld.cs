using System.Numerics;
using Engine;
using Vornel.Tests.game.grid;
using Zelvra;

namespace Vornel.Tests.game.view;

using Contexts = global::Contexts;

/// <summary>
/// A headless host on a clock of 5 ms steps with fresh contexts, the cube's templates and a game audio source, so
/// a cube view can be built for a hand-made level and its timelines played step by step. Its tests replace the
/// shared game random source, so they belong to the global-state collection.
/// </summary>
public sealed class CubeWorld : IDisposable
{
    public const float Step = 0.005f;

    private readonly ContentAssets _content = new(Path.Combine(System.AppContext.BaseDirectory, "content"));
    private float _played;

    public CubeWorld()
    {
        Host = new EngineHost(new HeadlessBackend(540, 960, Step));
        RandomService.Game = new RandomService(7);
        Contexts.config.SetZelvraConfig(AssetZelvraConfig.Parse(
            """{"BackgroundColors":["#000000"],"PaintedColors":["#FF0000","#00FF00"]}""", """{"ChallengeLevelMoves":[]}"""));
        Contexts.audio.SetGameAudioSource(new AudioSource(Host.Audio));
        foreach (var template in CubeTemplates.All(_content)) Host.Templates.Register(template);
    }

    public EngineHost Host { get; }

    public Contexts Contexts { get; } = new();

    public GameContext Game => Contexts.game;

    public GameEntity Level { get; private set; } = null!;

    public CubeView Cube { get; private set; } = null!;

    /// <summary>Builds a cube of <paramref name="size"/> with the piece on <paramref name="start"/>.</summary>
    public CubeView Build(int size, Vector3Int start, params Vector3Int[] blocks) => Build(size, start, CubeFixture.Blocks(size, blocks));

    public CubeView Build(int size, Vector3Int start, bool[][][] data)
    {
        Level = Game.CreateEntity();
        Level.AddZelvraLevelData(data, start, size);
        Level.isZelvraLevel = true;
        Cube = SceneObject.Instantiate(Host.Templates.Get(CubeTemplates.Cube)).GetComponent<CubeView>()!;
        Cube.Link(Contexts, Level);
        Contexts.audio.GetEntities().Where(e => e.hasAudio).ToList().ForEach(e => e.Destroy());
        Contexts.app.GetEntities().Where(e => e.hasTapticImpactFeedback).ToList().ForEach(e => e.Destroy());
        Play(1.1f);
        _played = 0;
        return Cube;
    }

    /// <summary>Swipes and plays on from the moment of the swipe; <see cref="PlayTo"/> counts from here.</summary>
    public void Swipe(Direction swipe)
    {
        Game.ReplaceZelvraMoveDirection(swipe);
        Cube.OnZelvraAnyMoveDirection(Level, swipe);
        _played = 0;
    }

    /// <summary>Plays frames until <paramref name="seconds"/> have passed since the last swipe.</summary>
    public void PlayTo(float seconds) => Play(seconds - _played);

    public void Play(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / Step); i++) Host.Step();
        _played += MathF.Round(seconds / Step) * Step;
    }

    public int UnitsColored => Game.hasZelvraUnitsColored ? Game.zelvraUnitsColored.Value : 0;
    public int PaintedPaths => Game.hasZelvraPaintedPaths ? Game.zelvraPaintedPaths.Value : 0;
    public int CubeRotations => Game.hasZelvraCubeRotations ? Game.zelvraCubeRotations.Value : 0;

    public int PaintEvents => Game.GetEntities().Count(e => e.hasZelvraPaintedBlockEvent);

    public int Sounds(AudioClip? clip) => Contexts.audio.GetEntities().Count(e => e.hasAudio && e.audio.AudioClip == clip);

    public int Vibrations(ImpactFeedback impact) =>
        Contexts.app.GetEntities().Count(e => e.hasTapticImpactFeedback && e.tapticImpactFeedback.Value == impact);

    public bool IsPainted(Vector3Int cell) => Cube.InnerUnitAt(cell)!.IsColored;

    /// <summary>The world direction a face's outside points to with the cube as it stands.</summary>
    public Vector3 Outward(Side side) =>
        Vector3.Transform(Vector3.Transform(Vector3.UnitY, CubeGrid.rotations[(int)side]), Cube.Transform.Rotation);

    public void Dispose()
    {
        Host.Dispose();
    }
}
