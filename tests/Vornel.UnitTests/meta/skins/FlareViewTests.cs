/*
 * Checks that a flare turns 90 degrees a second about Z in world space, even under a parent tilted
 * by 30 degrees.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.meta.skins;

/// <summary>The turning flare, on quarter-second frames.</summary>
public sealed class FlareViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(1, 22.5f)]
    [InlineData(4, 90f)]
    [InlineData(18, 45f)]
    public void The_flare_turns_a_quarter_turn_a_second_in_the_world_whatever_its_parent(int frames, float degrees)
    {
        var parent = new SceneObject("Tilted");
        parent.Transform.EulerAngles = new Vector3(0f, 0f, 30f);
        var flare = new SceneObject("Flare", parent.Transform).AddComponent<FlareView>();
        _engine.Frames(1);
        var start = flare.Transform.EulerAngles.Z;

        _engine.Frames(frames);

        // Adding 720 keeps the remainder from going negative. Eighteen frames are 4.5 seconds, or
        // 405 degrees, which reads as 45.
        var turned = (flare.Transform.EulerAngles.Z - start + 720f) % 360f;
        Assert.Equal(degrees, turned, 0.01f);
    }
}
