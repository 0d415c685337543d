namespace Engine;

/// <summary>
/// Emits bursts of particles from its object's position (or anywhere in <see cref="StartArea"/> around it), each
/// flying off in a random direction at <see cref="StartSpeed"/>, in <see cref="StartColor"/>, until
/// <see cref="StartLifetime"/> has passed; gravity pulls them and <see cref="Drag"/> slows them. The host
/// moves the particles on in scaled time every frame, so they run the same with or without a window; backends only
/// draw them. An emitter that is deactivated or disabled drops its particles.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    private const float Gravity = 9.81f;

    private Particle[] _particles = [];
    private int _count;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Seconds each particle lives.</summary>
    public float StartLifetime { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public float StartSpeed { get; set; } = 2f;

    /// <summary>Width of a particle's rectangle, in world units.</summary>
    public float StartSize { get; set; } = 0.1f;

    /// <summary>Height over width of a particle's rectangle: 1 is a square, less a strip such as a paper scrap.</summary>
    public float Aspect { get; set; } = 1f;

    /// <summary>
    /// Half the sides of a box in the object's own axes: each particle starts at a random point in it. Zero starts
    /// them all at the object's position.
    /// </summary>
    public Vector3 StartArea { get; set; }

    /// <summary>The share of its speed a particle loses per second to the air, so that a falling one floats down.</summary>
    public float Drag { get; set; }

    /// <summary>
    /// Whether the particles are drawn over the screen's UI, through its camera but after the canvases, as a
    /// celebration that falls over a popup; otherwise they are part of the scene.
    /// </summary>
    public bool OverUi { get; set; }

    /// <summary>The fastest a particle turns, in radians per second; each turns at a random rate up to it, either way.</summary>
    public float StartSpin { get; set; }

    /// <summary>How strongly gravity pulls particles along <see cref="GravityDirection"/>; 0 lets them fly straight.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Which way gravity pulls, in the world: down its y axis unless set, say, down a camera's view.</summary>
    public Vector3 GravityDirection
    {
        get;
        set => field = value == Vector3.Zero ? -Vector3.UnitY : Vector3.Normalize(value);
    } = -Vector3.UnitY;

    /// <summary>Live particles beyond this are not emitted.</summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>
    /// The transform the particles live in, so that they move and turn with it; null keeps them in the world, where
    /// they stay as the emitter moves on.
    /// </summary>
    public Transform? SimulationSpace { get; set; }

    /// <summary>Particles asked for since the object was made, whether or not they could be emitted.</summary>
    public int EmittedCount { get; private set; }

    public int ParticleCount => _count;

    /// <summary>The live particles, valid until the next emit or simulation step.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Emits <paramref name="count"/> particles at once; an inactive emitter emits none.</summary>
    public void Emit(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        EmittedCount += count;
        if (!IsActiveAndEnabled) return;
        var room = System.Math.Min(count, MaxParticles - _count);
        if (room <= 0) return;
        Reserve(_count + room);
        var toSpace = SimulationSpace?.WorldToLocalMatrix ?? Matrix4x4.Identity;
        var toWorld = Transform.LocalToWorldMatrix;
        var random = SceneObject.Host.Random;
        for (var i = 0; i < room; i++)
        {
            _particles[_count++] = new Particle
            {
                Position = Vector3.Transform(Vector3.Transform(RandomIn(StartArea, random), toWorld), toSpace),
                Velocity = Vector3.TransformNormal(RandomDirection(random) * StartSpeed, toSpace),
                Color = StartColor,
                Size = StartSize,
                Lifetime = StartLifetime,
                Rotation = Signed(random) * MathF.PI,
                Spin = Signed(random) * StartSpin,
            };
        }
    }

    /// <summary>Drops every live particle.</summary>
    public void Clear() => _count = 0;

    /// <summary>Takes particle positions into the world.</summary>
    public Matrix4x4 SimulationToWorld => SimulationSpace?.LocalToWorldMatrix ?? Matrix4x4.Identity;

    /// <summary>Ages and moves every particle by <paramref name="deltaTime"/> seconds; those past their lifetime go.</summary>
    public void Simulate(float deltaTime)
    {
        if (_count == 0 || deltaTime <= 0f) return;
        var pull = GravityDirection * (Gravity * GravityModifier * deltaTime);
        if (SimulationSpace is { } space) pull = Vector3.TransformNormal(pull, space.WorldToLocalMatrix);
        var keptSpeed = MathF.Exp(-Drag * deltaTime);
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var particle = _particles[i];
            particle.Age += deltaTime;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = (particle.Velocity + pull) * keptSpeed;
            particle.Position += particle.Velocity * deltaTime;
            particle.Rotation += particle.Spin * deltaTime;
            _particles[kept++] = particle;
        }
        _count = kept;
    }

    protected override void OnDisable() => Clear();

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (ParticleEmitter)target;
        other.StartColor = StartColor;
        other.StartLifetime = StartLifetime;
        other.StartSpeed = StartSpeed;
        other.StartSize = StartSize;
        other.GravityModifier = GravityModifier;
        other.MaxParticles = MaxParticles;
        other.Aspect = Aspect;
        other.StartArea = StartArea;
        other.Drag = Drag;
        other.StartSpin = StartSpin;
        other.OverUi = OverUi;
        other.GravityDirection = GravityDirection;
    }

    // Grows to what is needed and no further, so a steady effect stops allocating after its first bursts.
    private void Reserve(int needed)
    {
        if (needed <= _particles.Length) return;
        Array.Resize(ref _particles, System.Math.Max(needed, System.Math.Min(MaxParticles, _particles.Length * 2)));
    }

    private static Vector3 RandomIn(Vector3 half, SeededGenerator random) =>
        new(Signed(random) * half.X, Signed(random) * half.Y, Signed(random) * half.Z);

    private static float Signed(SeededGenerator random) => (float)random.NextDouble() * 2f - 1f;

    // Uniform over the sphere: a uniform height and a uniform angle around it.
    private static Vector3 RandomDirection(SeededGenerator random)
    {
        var z = Signed(random);
        var angle = (float)random.NextDouble() * MathF.Tau;
        var ring = MathF.Sqrt(1f - z * z);
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }
}
