/*
 * Drives the puzzle popups against a real puzzle model and checks both the stored state and what
 * is on screen. A test first calls OfferOn to build the world and start the level, then Claim or
 * Open to link and show a popup, then Seconds to move the animations on. Ads answer only when the
 * test calls Finish, so the state between request and result can be checked. The ad service is
 * static, so the constructor swaps it and Dispose puts the previous one back.
 */
using Engine;
using Vornel.Tests.level;
using Vornel.Tests.meta.puzzles;
using Vornel.Tests.ui.themes;
using Zelvra;
using static Vornel.Tests.meta.puzzles.PuzzleWorld;

namespace Vornel.Tests.game.meta;

/// <summary>The puzzle popups over the puzzle model, on a headless engine, with ads that answer when the test says.</summary>
public sealed class PuzzlePopupTests : IDisposable
{
    /// <summary>
    /// Eight of the nine pieces, so the claim can only give piece 4 and completes the puzzle.
    /// </summary>
    private static readonly int[] AllButFour = [0, 1, 2, 3, 5, 6, 7, 8];
    private const float Step = 0.05f;

    private readonly HeadlessEngine _engine = new();
    private readonly DeferredAds _ads = new();
    /// <summary>
    /// Read by the field initialiser, before the constructor installs the deferred ads, so Dispose
    /// can restore it.
    /// </summary>
    private readonly AdService _previousAds = AdService.Instance;
    private PuzzleWorld? _world;

    public PuzzlePopupTests()
    {
        _engine.Backend.FixedDeltaTime = Step;
        AdService.Use(_ads);
        // Fixed seeds make the random picks the same on each run.
        RandomService.Game = new RandomService(5);
        RandomService.View = new RandomService(6);
        // Continue opens other popups by their template key, so the whole set is registered and
        // not just the one under test.
        foreach (var template in ZelvraPuzzleTemplates.All()) _engine.Host.Templates.Register(template);
    }

    public void Dispose()
    {
        AdService.Use(_previousAds);
        _world?.Dispose();
        _engine.Dispose();
    }

    /// <summary>
    /// Valid only after OfferOn, which creates the world; before that it is null.
    /// </summary>
    private PuzzleWorld World => _world!;

    // An offer on puzzle (1, 2) of a world whose other puzzles of pack 1 hold the given states.
    private void OfferOn(int[] state, bool packAlmostDone = false)
    {
        _world = new PuzzleWorld(sequence: Name(1, 2));
        ShippedTheme.Use(World.Contexts);
        World.SetState(1, 2, state);
        // Fills puzzles 0 and 1 of the pack with all nine pieces, leaving puzzle 2 as the one
        // whose completion finishes the pack.
        if (packAlmostDone)
            for (var q = 0; q < 2; q++) World.SetState(1, q, [.. Enumerable.Range(0, 9)]);
        World.StartLevel(2);
        // A linked canvas entity stands ready before any popup is opened.
        var canvas = World.Game.CreateEntity();
        canvas.isGameCanvas = true;
        canvas.AddView(new SceneObject("GameCanvas").AddComponent<LinkedView>());
    }

    /// <summary>
    /// Without a selected puzzle the popup claims the offered piece; with one it only shows that
    /// puzzle. The selection has to be on the entity before Link, since the popup is handed the
    /// entity there. One frame runs between instantiating and linking.
    /// </summary>
    private T Open<T>(string template, PuzzleIndexData? selected = null) where T : ModalUiPopup, IModalDelegate
    {
        var popup = SceneObject.Instantiate(_engine.Host.Templates.Get(template)).GetComponent<T>()!;
        _engine.Frames(1);
        var entity = World.Game.CreateEntity();
        if (selected is not null) entity.AddSelectedPuzzle(selected);
        popup.Link(World.Contexts, entity);
        // The popup's own show adds the listeners once it has grown in.
        popup.Show();
        return popup;
    }

    private PuzzleUiPopupView Claim() => Open<PuzzleUiPopupView>(new ZelvraPuzzleAssetsCatalog().PuzzlePopupRef.Key);

    private void Seconds(float seconds) => _engine.Frames((int)MathF.Round(seconds / Step));

    private int Balance => World.Wallet.GetBalance(CurrencyService.GoldCurrencyId);

    [Fact]
    public void Claiming_a_piece_that_leaves_the_puzzle_open_offers_a_second_piece_and_continue_comes_at_2_5_s_after_the_buttons()
    {
        OfferOn([5, 3]);
        var popup = Claim();

        // The claim is stored as soon as the popup is shown: two pieces have become three before
        // any animation time has passed.
        Assert.Equal(3, World.Puzzle(1, 2).puzzleState.Value.Length);
        Assert.False(popup.PuzzleComplete);
        Assert.InRange(popup.NextReward, 0, 8);
        // 2.65 s covers the 1.45 s flight and the steps up to the open button. Continue must still
        // be off here and on after another 2.5 s, at 5.15 s.
        Seconds(1.45f + 0.6f + 0.5f + 0.1f);
        Assert.True(popup.OpenButton.IsInteractable && popup.OpenButton.SceneObject.ActiveSelf);
        Assert.False(popup.ContinueButton.IsInteractable);
        Seconds(2.5f);
        Assert.True(popup.ContinueButton.IsInteractable);
        Assert.Equal(0, Balance);
    }

    [Fact]
    public void The_second_piece_is_claimed_only_for_a_finished_video_and_continue_hides_until_its_reveal_ends()
    {
        OfferOn([5, 3]);
        var popup = Claim();
        Seconds(6f);
        // Read before the video, so the piece promised on screen can be compared with the piece
        // that is stored.
        var second = popup.NextReward;

        popup.OpenButton.InvokeButtonClick();
        // A failed ad leaves the three pieces as they were and gives the button back, so the same
        // offer can be tried again.
        _ads.Fails = true;
        _ads.Finish();
        Assert.Equal(3, World.Puzzle(1, 2).puzzleState.Value.Length);
        Assert.True(popup.OpenButton.IsInteractable);

        _ads.Fails = false;
        _ads.Rewards = true;
        popup.OpenButton.InvokeButtonClick();
        _ads.Finish();

        // Both clicks reached the ad service, which shows that the failure did not leave the
        // button blocked.
        Assert.Equal(["puzzle_claim_another", "puzzle_claim_another"], _ads.Requests);
        Assert.Contains(second, World.Puzzle(1, 2).puzzleState.Value);
        Assert.False(popup.ContinueButton.IsInteractable);
        // Continue was usable before the second claim; it stays off 1 s into the new reveal and is
        // back by 2.5 s.
        Seconds(1f);
        Assert.False(popup.ContinueButton.IsInteractable);
        Seconds(1.5f);
        Assert.True(popup.ContinueButton.IsInteractable);
    }

    [Fact]
    public void The_ninth_piece_pays_the_coins_with_the_claim_once_offers_no_second_piece_and_shows_the_reward_after_1_6_s()
    {
        OfferOn(AllButFour);
        var popup = Claim();

        Assert.True(popup.PuzzleComplete);
        // -1 means there is no further piece to offer.
        Assert.Equal(-1, popup.NextReward);
        Assert.Equal(Coins, Balance);
        // The reward is due 1.45 + 1.6 = 3.05 s after the show. At 2.95 s it is still fully
        // transparent, and at 3.95 s it is more than half faded in.
        Seconds(1.45f + 1.5f);
        Assert.Equal(0f, popup.RewardCanvas.Alpha);
        Seconds(1f);
        Assert.True(popup.RewardCanvas.Alpha > 0.5f);
        Assert.Equal("+" + Coins, popup.RewardCurrencyText.Text);
        Assert.False(popup.OpenButton.SceneObject.ActiveSelf);
        Seconds(3f);
        Assert.True(popup.ContinueButton.IsInteractable);
        // The balance is checked again after the animation, because showing the reward must not
        // pay it a second time.
        Assert.Equal(Coins, Balance);
    }

    [Fact]
    public void A_popup_torn_down_mid_animation_still_leaves_the_coins_paid_and_the_pack_skin_unlocked_and_selected()
    {
        OfferOn(AllButFour, packAlmostDone: true);
        // Looked up through the pack's own data, so the test does not depend on a particular skin
        // name.
        var skin = World.Game.GetEntityWithSkinId(World.Game.GetEntityWithPuzzlePack(1)!.puzzlePackData.Value.RewardSkinName)!;
        var popup = Claim();
        Seconds(0.5f);

        // Tears down both the entity and its scene object 0.5 s in, then runs 5 s of frames. Coins
        // and skin must come from the claim itself, since no animation callback can be relied on
        // to grant them.
        popup.LinkedEntity!.isDestroyed = true;
        popup.SceneObject.Destroy();
        Seconds(5f);

        Assert.Equal(Coins, Balance);
        Assert.True(skin.isSkinUnlocked);
        Assert.Equal(skin.skinId.Value, World.Game.GetEntityWithSkinSelected(skin.skinType.Value)!.skinSelected.Id);
        Assert.True(PuzzleClaims.IsPackComplete(World.Game, 1));
    }

    [Theory]
    [InlineData(false, "Zelvra/LevelCompleteSkinPopup")]
    [InlineData(true, "Zelvra/PuzzleCollectionCompletePopup")]
    public void Continue_leads_to_the_pack_popup_only_after_the_last_puzzle_of_the_pack(bool packAlmostDone, string next)
    {
        OfferOn(AllButFour, packAlmostDone);
        var popup = Claim();
        Seconds(6f);

        popup.ContinueButton.InvokeButtonClick();

        Assert.True(popup.LinkedEntity!.isDestroyed);
        // The closed popup's entity still carries its asset reference, so it is left out; Single
        // also fails if two popups were opened.
        var opened = World.Game.GetEntities().Single(e => e.hasAssetReference && e != popup.LinkedEntity && e.assetReference.Value.Key.Contains("Popup"));
        Assert.Equal(next, opened.assetReference.Value.Key);
        // The pack popup is told its pack through a selected puzzle of (1, 0); the level-complete
        // popup must get no such selection.
        Assert.Equal(packAlmostDone, opened.hasSelectedPuzzle && opened.selectedPuzzle.Value == new PuzzleIndexData(1, 0));
    }

    /// <summary>
    /// An open puzzle shows the coins as a prize, while a finished one hides them through alpha 0
    /// but still has the text set.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, "100")]
    [InlineData(true, 0f, "100")]
    public void The_view_mode_only_shows_the_puzzle_with_the_coins_to_win_while_it_is_open(bool complete, float rewardAlpha, string coins)
    {
        OfferOn(complete ? [.. Enumerable.Range(0, 9)] : [1, 2]);
        World.Frame();
        // Taken before opening, so that a claim made by the view mode would show up as a longer
        // state.
        var before = World.Puzzle(1, 2).puzzleState.Value.Length;

        var popup = Open<PuzzleUiPopupView>(new ZelvraPuzzleAssetsCatalog().PuzzlePopupRef.Key, new PuzzleIndexData(1, 2));
        Seconds(4f);

        Assert.Equal(before, World.Puzzle(1, 2).puzzleState.Value.Length);
        Assert.Equal(rewardAlpha, popup.RewardCanvas.Alpha);
        Assert.Equal(coins, popup.RewardCurrencyText.Text);
        Assert.True(popup.CloseButton.SceneObject.ActiveSelf);
        Assert.False(popup.ContinueButton.IsInteractable || popup.OpenButton.IsInteractable);
        Assert.Equal(complete, popup.Puzzle.IsShowingComplete);
        // A finished puzzle shows its whole picture instead of single pieces, hence 0; the open
        // one shows the two it holds.
        Assert.Equal(complete ? 0 : 2, popup.Puzzle.Pieces.Count(p => p.IsShown));
        popup.CloseButton.InvokeButtonClick();
        Assert.True(popup.LinkedEntity!.isDestroyed);
        Assert.False(popup.LinkedEntity.hasSelectedPuzzle);
    }
}
