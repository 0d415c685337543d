using System.Numerics;
using Engine;

/// <summary>The default confetti: two bursts from the bottom corners of the game camera's view.</summary>
public sealed class LevelCompleteParticlesView : EffectView
{
    private const int BurstSize = 40;

    public Transform ConfettiLeft = null!;
    public Transform ConfettiRight = null!;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var camera = contexts.game.hasCamera ? contexts.game.camera.Value : null;
        SetConfettiView(camera is { Orthographic: true }, camera?.OrthographicSize ?? 0);
        foreach (var side in new[] { ConfettiLeft, ConfettiRight })
            side.SceneObject.GetComponent<ParticleEmitter>()?.Emit(BurstSize);
    }

    /// <summary>
    /// An orthographic camera's emitters sit 2 units in front of it at the bottom edge, a quarter of the view height
    /// either side of the centre, and grow with the zoom; a perspective camera keeps the authored placement.
    /// </summary>
    public void SetConfettiView(bool orthographic, float size)
    {
        if (!orthographic)
            return;
        var half = 0.5f * size;
        ConfettiLeft.LocalPosition = new Vector3(-half, -size, 2);
        ConfettiRight.LocalPosition = new Vector3(half, -size, 2);
        ConfettiLeft.LocalScale = ConfettiRight.LocalScale = new Vector3(half);
    }
}
