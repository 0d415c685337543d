/*
 * Builds the confetti in code: a root carrying the view, with two child emitters mirrored about x
 * = 0. The view keeps their transforms and uses them to place and fire the bursts when it links.
 */
using System.Numerics;
using Engine;

/// <summary>The default confetti effect as a code-built template.</summary>
public static class LevelCompleteParticlesTemplate
{
    public const string Name = "Level/LevelCompleteParticles";

    private static readonly Color[] Colours = [new(1f, 0.36f, 0.45f), new(0.3f, 0.75f, 1f)];

    public static Template Create() => new(Name, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(Name);
        var view = root.AddComponent<LevelCompleteParticlesView>();
        view._duration = 2f;
        // With an orthographic camera the view overwrites these positions on linking; otherwise
        // they stand.
        view.ConfettiLeft = Emitter("ConfettiLeft", root, new Vector3(-2.5f, -5f, 8f), Colours[0]);
        view.ConfettiRight = Emitter("ConfettiRight", root, new Vector3(2.5f, -5f, 8f), Colours[1]);
        return root;
    }

    /// <summary>
    /// The view looks up the ParticleEmitter through the returned transform, so both must stay on
    /// one object.
    /// </summary>
    private static Transform Emitter(string name, SceneObject parent, Vector3 position, Color colour)
    {
        var emitter = new SceneObject(name, parent.Transform);
        emitter.Transform.LocalPosition = position;
        emitter.AddComponent<ParticleEmitter>().StartColor = colour;
        return emitter.Transform;
    }
}
