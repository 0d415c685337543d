namespace Engine;

/// <summary>
/// Emits bursts of particles that start in <see cref="StartColor"/>; the particles themselves are the drawing
/// backend's to move and fade, so the emitter only keeps count of what it was asked to emit.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The transform whose space the particles move in once emitted; none keeps them in world space.</summary>
    public Transform? SimulationSpace { get; set; }

    /// <summary>Particles emitted since the object was made.</summary>
    public int EmittedCount { get; private set; }

    public void Emit(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        EmittedCount += count;
    }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var emitter = (ParticleEmitter)target;
        emitter.StartColor = StartColor;
        emitter.SimulationSpace = SimulationSpace;
    }
}
