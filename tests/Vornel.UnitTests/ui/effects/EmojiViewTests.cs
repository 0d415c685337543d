/*
 * Checks the success emoji's squeeze, turns and jump, and the fail emoji's squeeze, when they are
 * shown, hidden and shown again. Both views start playing on activation, so the builders put the
 * object together while it is inactive and activate it last. Time advances by stepping the host
 * directly, without the entity systems of ViewWorld. The delicate part is ownership: a view must
 * let go of its tween when hidden, since a stopped sequence can be handed to someone else.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.views;

namespace Vornel.Tests.ui.effects;

public sealed class EmojiViewTests : IDisposable
{
    private readonly ViewWorld _world = new();
    /// <summary>
    /// The two sizes differ, so a picked sprite can be matched with the size the image takes on.
    /// </summary>
    private readonly Sprite[] _emojis = [new("a", "t", new Rect(0, 0, 10, 10)), new("b", "t", new Rect(0, 0, 30, 20))];

    /// <summary>
    /// The service is static, so each test gets a new one and does not depend on how many numbers
    /// earlier tests drew.
    /// </summary>
    public EmojiViewTests() => RandomService.View = new RandomService(7);

    public void Dispose() => _world.Dispose();

    private void RunSeconds(float seconds)
    {
        // Rounded, not truncated, so that a product just below a whole number keeps its last
        // frame: 0.05 s is 3 steps and 0.15 s is 9.
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++)
            _world.Host.Step();
    }

    private SuccessEmojiView Success(float[] rotations, float[] durations, float jumpDuration = 0.2f)
    {
        var root = new SceneObject("emoji");
        root.SetActive(false);
        var image = SceneObject.CreateUi("image").AddComponent<Image>();
        image.Transform.SetParent(root.Transform, worldPositionStays: false);
        image.RectTransform.AnchoredPosition = new Vector2(5, 8);
        var view = root.AddComponent<SuccessEmojiView>();
        (view._image, view._emojis) = (image, _emojis);
        (view._squeezeInDuration, view._squeezeOutDuration, view._rotationDelay) = (0.1f, 0.1f, 0.1f);
        (view._jumpRotations, view._jumpRotationDurations) = (rotations, durations);
        view._jumpDuration = jumpDuration;
        view._jumpCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        view._jumpHeight = 40f;
        root.SetActive(true);
        return view;
    }

    /// <summary>
    /// The first row has an angle without a duration, the second a duration without an angle. Both
    /// leave two complete pairs.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30f, 60f, 90f }, new[] { 0.05f, 0.05f })]
    [InlineData(new[] { 30f, 60f }, new[] { 0.05f, 0.05f, 0.5f })]
    public void Only_as_many_turns_as_the_shorter_array_has_are_played(float[] rotations, float[] durations)
    {
        var view = Success(rotations, durations, jumpDuration: 0.6f);

        // Squeeze 0.2 s, pause 0.1 s, two turns of 0.05 s, while the jump lasts to 0.6 s: a third turn would be
        // under way at 0.5 s.
        RunSeconds(0.5f);

        // The angles are absolute: the second turn ends at 60, not at 30 + 60 = 90.
        Assert.Equal(60f, view._image.Transform.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void Showing_the_emoji_again_restarts_it_from_its_first_place_with_a_picked_sprite()
    {
        var view = Success([45f], [0.2f]);
        RunSeconds(0.15f);
        // Makes sure that the emoji has really moved, as the reset below would otherwise prove
        // nothing.
        Assert.NotEqual(new Vector2(5, 8), view._image.RectTransform.AnchoredPosition);

        view.SceneObject.SetActive(false);
        view.SceneObject.SetActive(true);

        var rect = view._image.RectTransform;
        // No step runs after reactivation, so place, scale and rotation must be reset during
        // activation itself.
        Assert.Equal(new Vector2(5, 8), rect.AnchoredPosition);
        Assert.Equal(Vector3.One, rect.LocalScale);
        Assert.Equal(Quaternion.Identity, rect.LocalRotation);
        Assert.Contains(view._image.Sprite, _emojis);
        Assert.Equal(view._image.Sprite!.Size, rect.SizeDelta);
    }

    private Image ShownFailEmoji()
    {
        var image = SceneObject.CreateUi("image").AddComponent<Image>();
        image.SceneObject.SetActive(false);
        var view = image.SceneObject.AddComponent<FailEmojiView>();
        (view._image, view._emojis) = (image, _emojis);
        image.SceneObject.SetActive(true);
        return image;
    }

    [Fact]
    public void A_hidden_fail_emoji_stops_squeezing()
    {
        var image = ShownFailEmoji();
        RunSeconds(0.05f);
        // Confirms that a squeeze is running before the test claims that hiding stops it.
        Assert.NotEqual(Vector3.One, image.Transform.LocalScale);

        image.SceneObject.SetActive(false);
        // Read after hiding; any later change would mean that the tween still drives the hidden
        // image.
        var held = image.Transform.LocalScale;
        RunSeconds(0.05f);

        Assert.Equal(held, image.Transform.LocalScale);
    }

    [Fact]
    public void Showing_a_fail_emoji_again_stops_only_its_own_squeeze_never_a_later_owner_of_the_stopped_one()
    {
        var image = ShownFailEmoji();
        image.SceneObject.SetActive(false);
        RunSeconds(0.05f);
        // Stopped sequences are handed out again: this one may well be the emoji's old squeeze.
        var later = Tween.Sequence().AppendInterval(30f);

        image.SceneObject.SetActive(true);
        RunSeconds(0.05f);

        // If the view still held its old sequence and killed it on being shown, it would kill this
        // one, which has most of its 30 s left.
        Assert.True(later.IsActive);
        // Ended by hand, as its 30 s would otherwise outlast the test.
        later.Kill();
    }
}
