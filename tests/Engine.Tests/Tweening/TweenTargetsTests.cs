/*
 * Exercises tweens that animate transforms, images and texts, from their motion over time to their
 * end when the owning object is destroyed. A TestHost advances the frames, and the checks read the
 * scene objects back afterwards. A second class measures memory: it plays the same sequence until
 * the pools are filled, then requires one more round to allocate nothing.
 */
namespace Engine.Tests.Tweening;

/// <summary>Tweens of scene objects, run by the host's own runner at the headless fixed step (1/60 s).</summary>
public class TweenTargetsTests
{
    [Fact]
    public void HostTweenMovesTheTransformOverItsDuration()
    {
        using var test = new TestHost();
        var cube = new SceneObject("Cube");
        cube.Transform.TweenLocalPosition(new Vector3(6, 0, 0), 1f).SetEase(Ease.Linear);

        // 30 frames are 0.5 s, so a linear move to 6 stands near 3; the range leaves room for one
        // frame, which is 0.1 units.
        test.Frames(30);
        Assert.InRange(cube.Transform.LocalPosition.X, 2.9f, 3.1f);
        test.Frames(40);
        Assert.Equal(6f, cube.Transform.LocalPosition.X);
    }

    [Fact]
    public void AShakeSwingsRoundTheStartWithinItsStrengthDiesOutAndEndsWhereItStarted()
    {
        using var test = new TestHost();
        var start = new Vector3(10, 20, 30);
        var piece = new SceneObject("Lock").Transform;
        piece.LocalPosition = start;
        var strength = new Vector3(4, 4, 0);
        piece.ShakePosition(0.45f, strength, vibrato: 10, randomness: 90f, fadeOut: true);

        var offsets = new List<Vector3>();
        // 28 frames last about 0.467 s, just past the 0.45 s shake, so the last sample is taken
        // after it has ended.
        for (var i = 0; i < 28; i++)
        {
            test.Frames(1);
            offsets.Add(piece.LocalPosition - start);
        }

        Assert.All(offsets, o => Assert.True(MathF.Abs(o.X) <= 4.001f && MathF.Abs(o.Y) <= 4.001f && o.Z == 0f, o.ToString()));
        Assert.Contains(offsets, o => o.Length() > 1f);
        // Compares the peak of frames 1 to 9 with that of frames 18 to 25, which shows the fade
        // without relying on single random swings.
        var early = offsets.Take(9).Max(o => o.Length());
        var late = offsets.Skip(17).Take(8).Max(o => o.Length());
        Assert.True(late < early, $"{late} not below {early}");
        Assert.Equal(start, piece.LocalPosition);
    }

    [Fact]
    public void ShakeOffsetsTurnBackEachSwingByHalfATurnGiveOrTakeTheRandomness()
    {
        var offsets = TweenTargets.ShakeOffsets(1f, new Vector3(1, 1, 0), 10, 0f, fadeOut: false, new SeededGenerator(3));

        Assert.Equal(12, offsets.Length);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (offsets[0], offsets[^1]));
        // Starts at 2 because offset 0 is the resting point and offset 1 has no swing before it;
        // the closing zero is left out too. With randomness 0 each swing is the exact opposite of
        // the last.
        for (var i = 2; i < offsets.Length - 1; i++)
            Assert.True(Vector3.Distance(offsets[i], -offsets[i - 1]) < 1e-4f, $"{offsets[i]} against {offsets[i - 1]}");
    }

    [Fact]
    public void DestroyingTheObjectKillsTweensOfItsComponentsWithoutCompletingThem()
    {
        using var test = new TestHost();
        var panel = SceneObject.CreateUi("Panel");
        var image = panel.AddComponent<Image>();
        var completed = false;
        image.TweenAlpha(0f, 1f).OnComplete(() => completed = true);
        panel.Transform.TweenScale(2f, 1f);

        test.Frames(10);
        panel.Destroy();
        test.Frames(1);

        Assert.Equal(0, test.Host.Tweens.ActiveCount);
        Assert.False(completed);
    }

    [Fact]
    public void KillingByComponentStopsOnlyThatComponentsTweens()
    {
        using var test = new TestHost();
        var label = SceneObject.CreateUi("Label");
        var text = label.AddComponent<Text>();
        text.TweenColor(Color.White, 1f);
        label.Transform.TweenScale(2f, 1f);

        // The scale tween belongs to the transform, not the text, so one tween is killed and the
        // other reaches 2 after 60 of the 70 frames.
        Assert.Equal(1, test.Host.Tweens.KillAll(text));
        test.Frames(70);
        Assert.Equal(new Vector3(2f), label.Transform.LocalScale);
    }
}

/// <summary>A move of a scene object, as a swipe plays it, once the runner's pools have grown.</summary>
public class TweenTargetAllocationTests
{
    [Fact]
    public void Making_and_playing_scene_tweens_in_a_sequence_allocates_nothing_once_warm()
    {
        using var test = new TestHost();
        var piece = new SceneObject("Piece").Transform;
        var panel = SceneObject.CreateUi("Panel");
        var image = panel.AddComponent<Image>();
        // Made once outside Move, so that the delegate does not count as an allocation of the
        // measured round.
        Action landed = () => { };

        void Move()
        {
            Tween.Sequence()
                .Append(piece.TweenLocalPosition(new Vector3(3, 0, 0), 0.1f))
                .Append(piece.TweenLocalRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f), 0.1f))
                .AppendCallback(landed)
                .Append(piece.PunchScale(new Vector3(0.5f), 0.1f, vibrato: 3))
                .Join(image.TweenAlpha(0.5f, 0.1f));
            // The sequence lasts 0.3 s, as the joined fade runs beside the punch. 30 frames are
            // 0.5 s, so its tweens have ended and can be reused by the next round.
            test.Frames(30);
        }

        // The first rounds may allocate while pools grow; only the fourth is measured, and only on
        // this thread.
        for (var i = 0; i < 3; i++) Move();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Move();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
