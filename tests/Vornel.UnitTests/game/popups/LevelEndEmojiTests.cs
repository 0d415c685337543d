/*
 * Builds each level-end popup from its template and checks which emoji it holds, how large it is
 * and how it moves over the following frames. Wins must carry the success view, which rises and
 * turns; losses carry the fail view, which only changes scale. The same test covers the game's own
 * popups and the framework's.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.popups;

/// <summary>The level-end popups' emoji: placed at its laid-out size and moving while the popup is shown.</summary>
public sealed class LevelEndEmojiTests : IDisposable
{
    private readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The two framework popups are built here with empty texts, as only the emoji matters; other
    /// names must match exactly one of the game's templates, or Single throws.
    /// </summary>
    private static Template Template(string name) => name switch
    {
        LevelTemplates.LevelCompletePopup => new(name, () => LevelEndPopupTemplates.Build<LevelCompletePopupView>(name, EmojiTemplates.Success, "", "", "")),
        LevelTemplates.LevelFailPopup => new(name, () => LevelEndPopupTemplates.Build<LevelFailPopupView>(name, EmojiTemplates.Fail, "", "", "")),
        _ => ZelvraPopupTemplates.All().Single(t => t.Name == name),
    };

    [Theory]
    [InlineData(ZelvraPopupTemplates.LevelComplete, true)]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkin, true)]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkinOld, true)]
    [InlineData(LevelTemplates.LevelCompletePopup, true)]
    [InlineData(ZelvraPopupTemplates.LevelFail, false)]
    [InlineData(LevelTemplates.LevelFailPopup, false)]
    public void A_win_shows_a_jumping_emoji_and_a_loss_a_squeezing_one_at_the_size_the_popup_lays_out(string template, bool won)
    {
        var popup = _world.Instantiate<ModalUiPopup>(Template(template));
        _world.Frames(1);
        var face = popup.SceneObject.Transform.Find("Emoji")!.GetChild(0).SceneObject;
        var holder = face.Transform.Parent!.SceneObject.RectTransform!;
        var rect = face.RectTransform!;
        // Taken after one frame, as the resting pose that later movement is compared with.
        var start = (rect.AnchoredPosition, rect.LocalRotation);

        Assert.Equal(won, face.GetComponent<SuccessEmojiView>() is not null);
        Assert.Equal(!won, face.GetComponent<FailEmojiView>() is not null);
        // Native size inside a holder that scales it up to the laid-out size.
        Assert.Equal(holder.SizeDelta.X, rect.SizeDelta.X * holder.LocalScale.X, 2);

        _world.Seconds(0.25f);
        if (won) Assert.True(rect.AnchoredPosition.Y > start.AnchoredPosition.Y, "the emoji jumps");
        else Assert.NotEqual(Vector3.One, rect.LocalScale);
        var turned = false;
        // Looks at 30 frames and remembers a turn in any of them, because a swinging emoji can be
        // back at its starting rotation in a single frame.
        for (var frame = 0; frame < 30; frame++)
        {
            _world.Frames(1);
            turned |= rect.LocalRotation != start.LocalRotation;
        }
        // Holds in both directions: a win must have turned and a loss must not have.
        Assert.Equal(won, turned);
    }
}
