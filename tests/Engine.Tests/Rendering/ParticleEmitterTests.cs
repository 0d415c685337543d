using static Engine.Tests.Precision;

namespace Engine.Tests.Rendering;

public class ParticleEmitterTests : IDisposable
{
    private static readonly Vector3 Origin = new(1f, 2f, 3f);
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    private static ParticleEmitter MakeEmitter(Vector3 at)
    {
        var emitter = new SceneObject("Sparks").AddComponent<ParticleEmitter>();
        emitter.Transform.Position = at;
        emitter.StartSpeed = 3f;
        emitter.StartLifetime = 2f;
        return emitter;
    }

    [Fact]
    public void A_burst_starts_at_the_emitter_in_its_start_settings_and_flies_out_at_the_start_speed()
    {
        var emitter = MakeEmitter(Origin);
        emitter.StartColor = new Color(1f, 0.5f, 0f, 0.8f);
        emitter.StartSize = 0.25f;

        emitter.Emit(30);
        Assert.All(emitter.Particles.ToArray(), particle =>
        {
            Near(Origin, particle.Position);
            Assert.Equal((new Color(1f, 0.5f, 0f, 0.8f), 0.25f, 2f), (particle.Color, particle.Size, particle.Lifetime));
            Assert.Equal(3f, particle.Velocity.Length(), 3);
        });

        _test.Frames(30);
        Assert.Equal(30, emitter.ParticleCount);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.Equal(1.5f, Vector3.Distance(Origin, particle.Position), 2));
    }

    [Fact]
    public void Bursts_fly_off_in_many_directions_not_one()
    {
        var emitter = MakeEmitter(Vector3.Zero);
        emitter.Emit(200);

        var mean = Vector3.Zero;
        foreach (var particle in emitter.Particles) mean += particle.Velocity / 200f;

        // Directions spread over the whole sphere average out near the centre.
        Assert.True(mean.Length() < 0.6f, $"mean velocity {mean}");
    }

    [Fact]
    public void Bursts_draw_their_directions_from_the_host_so_the_same_seed_repeats_them()
    {
        Vector3[] Burst(int seed)
        {
            _test.Host.SeedRandom(seed);
            var emitter = MakeEmitter(Vector3.Zero);
            emitter.Emit(5);
            return [.. emitter.Particles.ToArray().Select(particle => particle.Velocity)];
        }

        Assert.Equal(Burst(7), Burst(7));
        Assert.NotEqual(Burst(7), Burst(8));
    }

    [Theory]
    [InlineData(1f, 29, 31)]
    [InlineData(0.5f, 59, 61)]
    public void Particles_live_their_lifetime_in_scaled_game_time(float timeScale, int stillAlive, int gone)
    {
        var emitter = MakeEmitter(Origin);
        emitter.StartLifetime = 0.5f;
        _test.Host.Clock.TimeScale = timeScale;
        emitter.Emit(5);

        _test.Frames(stillAlive);
        Assert.Equal(5, emitter.ParticleCount);

        _test.Frames(gone - stillAlive);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void Gravity_pulls_particles_down_by_its_modifier()
    {
        var emitter = MakeEmitter(Origin);
        emitter.StartSpeed = 0f;
        emitter.GravityModifier = 0.5f;
        emitter.Emit(1);

        _test.Frames(60);

        var particle = emitter.Particles[0];
        Near(new Vector3(0f, -0.5f * 9.81f, 0f), particle.Velocity, 1e-2f);
        Assert.InRange(particle.Position.Y, Origin.Y - 2.5f, Origin.Y - 2.4f);
    }

    [Theory]
    [InlineData(10, 4, 5, 9)]
    [InlineData(10, 8, 5, 10)]
    [InlineData(10, 15, 0, 10)]
    public void Emitting_beyond_the_particle_limit_drops_the_extra_particles(int max, int first, int second, int live)
    {
        var emitter = MakeEmitter(Origin);
        emitter.MaxParticles = max;

        emitter.Emit(first);
        emitter.Emit(second);

        Assert.Equal((live, first + second), (emitter.ParticleCount, emitter.EmittedCount));
    }

    [Fact]
    public void An_inactive_emitter_emits_nothing_and_deactivating_one_drops_its_particles()
    {
        var emitter = MakeEmitter(Origin);
        emitter.Emit(10);

        emitter.SceneObject.SetActive(false);
        Assert.Equal(0, emitter.ParticleCount);
        emitter.Emit(10);
        Assert.Equal(0, emitter.ParticleCount);

        // A pooled effect taken out again starts clean.
        emitter.SceneObject.SetActive(true);
        emitter.Emit(3);
        Assert.Equal((3, 23), (emitter.ParticleCount, emitter.EmittedCount));
    }

    [Fact]
    public void Particles_in_a_simulation_space_move_with_it_and_world_particles_stay_behind()
    {
        var space = new SceneObject("Cube").Transform;
        var inSpace = MakeEmitter(Origin);
        inSpace.SimulationSpace = space;
        inSpace.StartSpeed = 0f;
        var inWorld = MakeEmitter(Origin);
        inWorld.StartSpeed = 0f;
        inSpace.Emit(1);
        inWorld.Emit(1);

        space.Position = new Vector3(10f, 0f, 0f);
        space.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        _test.Frames(1);

        Near(space.TransformPoint(Origin), Vector3.Transform(inSpace.Particles[0].Position, inSpace.SimulationToWorld));
        Near(Origin, Vector3.Transform(inWorld.Particles[0].Position, inWorld.SimulationToWorld));
    }

    [Fact]
    public void A_particle_emitted_into_a_moved_space_starts_at_the_emitter_in_the_world()
    {
        var space = new SceneObject("Cube").Transform;
        space.Position = new Vector3(0f, 5f, 0f);
        space.LocalScale = new Vector3(2f, 2f, 2f);
        var emitter = MakeEmitter(Origin);
        emitter.SimulationSpace = space;

        emitter.Emit(1);

        Near(Origin, Vector3.Transform(emitter.Particles[0].Position, emitter.SimulationToWorld));
    }

    [Fact]
    public void A_start_area_spreads_a_burst_over_the_box_in_the_emitter_s_own_axes()
    {
        var emitter = MakeEmitter(Origin);
        emitter.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        emitter.StartArea = new Vector3(4f, 0.5f, 0f);

        emitter.Emit(300);

        // Turned a quarter about z, the box's long side runs along the world's y.
        var offsets = emitter.Particles.ToArray().Select(particle => particle.Position - Origin).ToArray();
        Assert.All(offsets, offset => Assert.True(MathF.Abs(offset.X) <= 0.5f + 1e-4f && MathF.Abs(offset.Y) <= 4f + 1e-4f && MathF.Abs(offset.Z) < 1e-4f, $"{offset}"));
        Assert.True(offsets.Max(offset => offset.Y) - offsets.Min(offset => offset.Y) > 6f, "the burst did not spread along the box");
    }

    [Fact]
    public void Drag_holds_a_falling_particle_near_the_speed_where_air_and_gravity_balance()
    {
        var emitter = MakeEmitter(Origin);
        emitter.StartSpeed = 0f;
        emitter.StartLifetime = 10f;
        emitter.GravityModifier = 0.25f;
        emitter.Drag = 1.2f;
        emitter.Emit(1);

        _test.Frames(300);

        var balance = 9.81f * 0.25f / 1.2f;
        Assert.InRange(-emitter.Particles[0].Velocity.Y, balance * 0.9f, balance * 1.05f);
        Assert.Equal(0f, emitter.Particles[0].Velocity.X);
    }

    [Fact]
    public void Particles_turn_at_their_own_rate_within_the_start_spin_either_way()
    {
        var emitter = MakeEmitter(Origin);
        emitter.StartSpin = 6f;
        emitter.Emit(200);
        var spins = emitter.Particles.ToArray().Select(particle => particle.Spin).ToArray();
        var before = emitter.Particles.ToArray().Select(particle => particle.Rotation).ToArray();

        _test.Frames(6);

        Assert.All(spins, spin => Assert.InRange(spin, -6f, 6f));
        Assert.Contains(spins, spin => spin < -1f);
        Assert.Contains(spins, spin => spin > 1f);
        var particles = emitter.Particles.ToArray();
        for (var i = 0; i < particles.Length; i++) Assert.Equal(before[i] + spins[i] * 0.1f, particles[i].Rotation, 1e-3f);
    }

    [Fact]
    public void Gravity_pulls_the_way_it_is_set_and_straight_down_when_set_to_nothing()
    {
        var emitter = MakeEmitter(Origin);
        emitter.StartSpeed = 0f;
        emitter.GravityModifier = 1f;
        emitter.GravityDirection = new Vector3(0f, 0f, 2f);
        emitter.Emit(1);

        _test.Frames(30);

        Near(new Vector3(0f, 0f, 9.81f * 0.5f), emitter.Particles[0].Velocity);
        emitter.GravityDirection = Vector3.Zero;
        Near(-Vector3.UnitY, emitter.GravityDirection);
    }
}
