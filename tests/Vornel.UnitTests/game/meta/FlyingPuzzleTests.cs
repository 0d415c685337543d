/*
 * Checks the HUD's flying puzzle piece by calling its collection handler directly and stepping a
 * headless engine in fixed frames. The constructor clears the shared contexts, builds a small HUD
 * from a template and runs one frame, so each test starts with the piece idle. Dispose clears the
 * shared contexts again, because they are static and would carry entities into the next test.
 */
using Engine;
using Vornel.Tests.ui.themes;
using Zelvra;

namespace Vornel.Tests.game.meta;

/// <summary>The HUD's flying piece and its puzzle button, on a headless engine over fresh contexts.</summary>
public sealed class FlyingPuzzleTests : IDisposable
{
    private const float Step = 0.05f;

    private readonly HeadlessEngine _engine = new();
    private readonly FlyingPuzzle _flying;
    private readonly PuzzleButton _button;

    public FlyingPuzzleTests()
    {
        // With a fixed frame length, Seconds can turn a duration into a whole number of frames.
        _engine.Backend.FixedDeltaTime = Step;
        Contexts.sharedInstance = null!;
        ShippedTheme.Use(Contexts.sharedInstance);
        var hud = SceneObject.Instantiate(_engine.Host.Templates.Register("Hud", () =>
        {
            var root = SceneObject.CreateUi("Hud");
            root.AddComponent<Canvas>();
            ZelvraPuzzleTemplates.AddToHud(root);
            return root;
        }));
        _flying = hud.GetComponentInChildren<FlyingPuzzle>()!;
        // The button is switched off while the feature is absent, so the search has to include
        // inactive objects.
        _button = hud.GetComponentInChildren<PuzzleButton>(includeInactive: true)!;
        _engine.Frames(1);
    }

    public void Dispose()
    {
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    /// <summary>
    /// Rounds instead of truncating, so a quotient just under a whole number does not lose a frame;
    /// 0.5 s gives 10 frames.
    /// </summary>
    private void Seconds(float seconds) => _engine.Frames((int)MathF.Round(seconds / Step));

    private GameEntity Pickup()
    {
        var pickup = Contexts.sharedInstance.game.CreateEntity();
        pickup.isZelvraPuzzlePiece = true;
        pickup.isZelvraCollected = true;
        return pickup;
    }

    [Fact]
    public void The_button_shows_the_puzzle_picture_not_a_skin()
    {
        var icon = _button.SceneObject.Transform.Find("Icon")!.SceneObject.GetComponent<Image>()!;

        Assert.Same(UiPictures.PuzzleIcon.Sprite, icon.Sprite);
    }

    [Fact]
    public void Without_the_puzzle_feature_the_button_is_hidden()
    {
        Assert.False(_button.SceneObject.ActiveSelf);
        Assert.Equal(0f, _flying.CanvasGroup.Alpha);
    }

    [Fact]
    public void A_collection_that_is_not_the_pickup_flies_nothing()
    {
        // Collected but not marked as a puzzle piece, which is the one difference from Pickup.
        var other = Contexts.sharedInstance.game.CreateEntity();
        other.isZelvraCollected = true;

        _flying.OnZelvraAnyCollected(other);
        Seconds(0.5f);

        Assert.False(_flying.IsFlying);
        Assert.Equal(0f, _flying.CanvasGroup.Alpha);
    }

    [Fact]
    public void A_second_collection_stops_the_running_flight_and_holds_the_element_3_s_from_itself()
    {
        _flying.OnZelvraAnyCollected(Pickup());
        Seconds(0.5f);
        Assert.True(_flying.IsFlying);
        Assert.Equal(1f, _flying.CanvasGroup.Alpha);

        // The second collection comes 2 s after the first. A hold counted from the first would be
        // over 3 s later, yet the element must still be opaque then and gone 1 s after that.
        Seconds(1.5f);
        _flying.OnZelvraAnyCollected(Pickup());
        Assert.True(_flying.IsFlying && _flying.FlyingPuzzlePiece.SceneObject.ActiveSelf);
        Seconds(3f);

        Assert.Equal(1f, _flying.CanvasGroup.Alpha);
        Seconds(1f);
        Assert.Equal(0f, _flying.CanvasGroup.Alpha);
        Assert.False(_flying.IsFlying);
    }
}
