/*
 * Carries a collected puzzle piece from the level end through to the level-complete popup. In the
 * first popup, Show looks for a SelectedPuzzle on the linked entity: with one, ShowSelected fills
 * a still view; without one, Claim changes the model through PuzzleClaims, reveals the piece and
 * then schedules coins and buttons. Its Continue asks whether the pack is complete and, if so,
 * opens the second popup with a SelectedPuzzle, which that popup's Show needs to find the pack.
 * The timed sequences live in TweenSlot fields that OnDestroyed kills, and they run after the
 * model has changed. Both views must be linked to contexts and an entity before Show.
 */
using System.Numerics;
using Engine;
using Zelvra;

/// <summary>
/// The puzzle popup. Opened at a level end it claims the collected piece at once, with the coins of a finished
/// puzzle and the skin of a finished pack, then plays the piece flying in and offers a second piece for a rewarded
/// video; opened from a puzzle tile it only shows that puzzle. The show never holds a reward back, so closing or
/// quitting mid-animation loses nothing.
/// </summary>
public sealed class PuzzleUiPopupView : ModalUiPopup, IModalDelegate, ILevelCompletePopup
{
    /// <summary>
    /// Seconds from the moment the piece's reveal reports back, as are the two continue times.
    /// After a piece that leaves the puzzle unfinished, the video offer starts to appear at 0.6 and
    /// the continue button at 2.5, so the offer stands alone for 1.9 seconds.
    /// </summary>
    private const float ButtonsAt = 0.6f;
    private const float ContinueAfterFinished = 2.2f;
    private const float ContinueAfterPiece = 2.5f;
    /// <summary>
    /// Counted from the start of CoinSequence. When the first claim finishes the puzzle, that is
    /// also the start of the button sequence, so the coins begin to show at 1.6 and the continue
    /// button at 2.2.
    /// </summary>
    private const float CoinsAfter = 1.6f;

    public UiLabel PuzzleTitle = null!;
    public Puzzle Puzzle = null!;
    public UiButton ContinueButton = null!;
    public UiButton OpenButton = null!;
    public CanvasGroup OpenButtonCanvas = null!;
    public UiButton CloseButton = null!;
    public CanvasGroup RewardCanvas = null!;
    public UiLabel RewardCurrencyText = null!;
    public CurrencyUiView CurrencyView = null!;

    private readonly PopupEntrance _initialPositions = new();
    private readonly TweenSlot _buttons = new();
    private readonly TweenSlot _coins = new();
    /// <summary>
    /// Piece 0 is a valid offer, so tests must compare with zero from below and never treat 0 as
    /// "none".
    /// </summary>
    private int _nextReward = -1;
    private bool _puzzleComplete;
    private GameEntity? _currentEntity;
    private Vector2 _rewardHome;

    /// <summary>The piece a rewarded video would add, −1 when none.</summary>
    public int NextReward => _nextReward;

    public bool PuzzleComplete => _puzzleComplete;

    protected override void Awake()
    {
        _initialPositions.Record(ContinueButton, OpenButton);
        _initialPositions.HoldLabel(ContinueButton);
        // Taken before any tween moves the reward, because CoinSequence offsets it from this point
        // and slides it back here.
        _rewardHome = RewardCanvas.SceneObject.RectTransform!.AnchoredPosition;
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        // Before the popup's own show, which lets the back key close it exactly when the close button shows.
        CloseButton.SceneObject.SetActive(_linkedEntity!.hasSelectedPuzzle);
        base.Show(onComplete);
        // A sequence left from an earlier showing could otherwise call back into this one and
        // bring the buttons in too early.
        _buttons.Kill();
        _coins.Kill();
        _initialPositions.RefreshHeldLabels();
        // The whole button waits for its entrance: its body never shows without its label.
        PopupEntrance.MakeTransparent(ContinueButton);
        OpenButtonCanvas.Alpha = 0;
        OpenButtonCanvas.BlocksRaycasts = false;
        _initialPositions.Lower();
        // ShowButtons and ShowContinue bring these two buttons back, and ShowSelected calls
        // neither, so a popup opened from a tile keeps them transparent and unpressable.
        ContinueButton.IsInteractable = false;
        OpenButton.IsInteractable = false;
        CurrencyView.Hide(0, 0);
        if (_linkedEntity.hasSelectedPuzzle) ShowSelected(_linkedEntity.selectedPuzzle.Value);
        else Claim();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        // The pending callbacks touch buttons and contexts, so they must not fire once the popup's
        // entity is gone.
        _buttons.Kill();
        _coins.Kill();
    }

    UiButton ILevelCompletePopup.Continue => ContinueButton;

    public void AddListeners()
    {
        CloseButton.AddClickListener(Close);
        ContinueButton.AddClickListener(Continue);
        OpenButton.AddClickListener(OpenSecondPiece);
    }

    public void RemoveListeners()
    {
        CloseButton.RemoveClickListener(Close);
        ContinueButton.RemoveClickListener(Continue);
        OpenButton.RemoveClickListener(OpenSecondPiece);
    }

    private IPuzzleConfig Config => _contexts!.config.zelvra;

    /// <summary>
    /// Fills the popup from the model without changing it. A selected index with no puzzle entity
    /// throws, since there would be nothing to draw.
    /// </summary>
    private void ShowSelected(PuzzleIndexData selected)
    {
        var puzzle = _contexts!.game.GetEntityWithPuzzleIndex(selected.PackIndex, selected.PuzzleIndex)
            ?? throw new InvalidOperationException($"There is no puzzle {selected}.");
        _currentEntity = puzzle;
        Puzzle.Setup(puzzle.puzzleData.Value, puzzle.puzzleState.Value, puzzle.isPuzzleCompleted, 1f, isSelected: true);
        PuzzleTitle.Text = Texts?.PuzzleScreenPuzzleHeader(puzzle.puzzleData.Value.Name) ?? puzzle.puzzleData.Value.Name;
        // Here the amount is a prospect and has no sign; CoinSequence writes the same number with
        // a plus once it has been earned, so 50 reads "50" here and "+50" there.
        RewardCurrencyText.Text = Config.PuzzleUnlockCoinReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _puzzleComplete = false;
        _nextReward = -1;
        // A completed puzzle has already paid its coins, so the amount shows only while it can
        // still be earned.
        RewardCanvas.Alpha = puzzle.isPuzzleCompleted ? 0 : 1;
    }

    private void Claim()
    {
        var game = _contexts!.game;
        var offered = game.puzzlePieceReward;
        var puzzle = game.GetEntityWithPuzzleIndex(offered.Value.PackIndex, offered.Value.PuzzleIndex)
            ?? throw new InvalidOperationException($"The offered puzzle {offered.Value} does not exist.");
        // Drawn before the claim, so the picture still lacks the new piece and Reveal has
        // something to add. Moving this below the claim would risk showing the piece before it
        // flies in.
        Puzzle.Setup(puzzle.puzzleData.Value, puzzle.puzzleState.Value, isComplete: false, 1f, isSelected: false);
        var claim = PuzzleClaims.ClaimOfferedPiece(game, RandomService.Game);
        _currentEntity = claim.Puzzle;
        _puzzleComplete = claim.Completed;
        _nextReward = claim.SecondPiece;
        // Called for unfinished puzzles too, with the completed flag passed along. It comes before
        // Reveal, so the payout does not depend on any animation callback.
        PuzzleClaims.Reward(game, Config, claim.Puzzle, claim.Completed);
        PuzzleTitle.LocalizeTextKey = Localization.KeyPuzzlePopupHeader;
        RewardCanvas.Alpha = 0;
        // Coins and buttons start only from this callback, when the piece is in place; until then
        // the buttons stay unpressable.
        Puzzle.Reveal(offered.Piece, _ =>
        {
            if (_puzzleComplete) _coins.Set(CoinSequence());
            ShowButtons(_nextReward >= 0);
        });
    }

    // The coins were paid with the claim; this shows them and sends them flying to the balance.
    private Sequence CoinSequence()
    {
        var reward = RewardCanvas.SceneObject.RectTransform!;
        reward.AnchoredPosition = _rewardHome - new Vector2(0, PopupEntrance.SlideDistance);
        RewardCurrencyText.Text = "+" + Config.PuzzleUnlockCoinReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Tween.Sequence()
            .AppendInterval(CoinsAfter)
            .AppendCallback(() => CurrencyView.Show(0.3f, 0))
            .Append(RewardCanvas.TweenAlpha(1, PopupEntrance.StepDuration))
            .Join(reward.TweenAnchoredPosition(_rewardHome, PopupEntrance.StepDuration))
            .OnComplete(FlyCoins);
    }

    private void FlyCoins()
    {
        // Runs from a tween's completion, when the view may no longer hold its contexts.
        if (_contexts is null) return;
        var point = RewardCurrencyText.Transform.Position;
        // The particles are only a picture of the payment, so their number is capped: with a limit
        // of 10, a reward of 50 sends 10 and a reward of 4 sends 4.
        _contexts.game.CreateEntity().AddStartFlyingParticles(FlyingParticleTypeCollection.Currency, new Vector2(point.X, point.Y),
            Math.Min(Config.PuzzleUnlockCoinReward, _contexts.config.currency.FlyingMoneyParticles));
    }

    private void ShowButtons(bool hasReward)
    {
        OpenButton.SceneObject.SetActive(hasReward);
        // Insert places each step at an absolute time, so the fade, the slide and the switch to
        // pressable all begin together at 0.6. The callback for the continue button is timed apart
        // from them, by whether the puzzle was finished.
        var sequence = Tween.Sequence()
            .Insert(ButtonsAt, OpenButtonCanvas.TweenAlpha(hasReward ? 1 : 0, PopupEntrance.StepDuration)
                .OnComplete(() => OpenButtonCanvas.BlocksRaycasts = true))
            .Insert(ButtonsAt, _initialPositions.SlideUp(OpenButton))
            .InsertCallback(ButtonsAt, () => OpenButton.IsInteractable = hasReward)
            .InsertCallback(_puzzleComplete ? ContinueAfterFinished : ContinueAfterPiece, ShowContinue);
        _buttons.Set(sequence);
    }

    /// <summary>
    /// Reuses the _buttons slot for the entrance, and makes the button pressable only once that has
    /// ended. It is reached from the ShowButtons timer or, after a second piece, from the end of
    /// the reveal or of the coins.
    /// </summary>
    private void ShowContinue()
    {
        var sequence = Tween.Sequence();
        _initialPositions.Enter(sequence, 0, ContinueButton);
        _buttons.Set(sequence.OnComplete(() => ContinueButton.IsInteractable = true));
    }

    public void OpenSecondPiece(UiButton button)
    {
        if (_nextReward < 0 || _currentEntity is null) return;
        // Disabled before the request, so a second tap cannot ask for another video while one is
        // pending. A video that ends without a reward enables it again and leaves _nextReward
        // untouched, so the same piece can be tried for again.
        button.IsInteractable = false;
        AdService.Instance.ShowRewardedVideo(new AdCallParameters("puzzle", "puzzle_claim_another"), rewarded =>
        {
            if (!rewarded)
            {
                button.IsInteractable = true;
                return;
            }
            GetSecondPiece();
        }, () => button.IsInteractable = true);
    }

    private void GetSecondPiece()
    {
        // Copied and cleared before the claim, so that OpenSecondPiece returns at its first test
        // from here on and the piece cannot be claimed twice.
        var piece = _nextReward;
        _nextReward = -1;
        OpenButton.SceneObject.SetActive(false);
        // Replaces the first claim's result, so the reward, the reveal callback and the coins
        // below all go by the state after the second piece.
        _puzzleComplete = PuzzleClaims.ClaimSecondPiece(_currentEntity!, piece);
        PuzzleClaims.Reward(_contexts!.game, Config, _currentEntity!, _puzzleComplete);
        PopupEntrance.MakeTransparent(ContinueButton);
        ContinueButton.IsInteractable = false;
        // The timer set by ShowButtons may still be waiting to call ShowContinue, which would
        // bring the button in while the second piece is flying.
        _buttons.Kill();
        Puzzle.Reveal(piece, _ =>
        {
            if (!_puzzleComplete)
            {
                ShowContinue();
                return;
            }
            // Unlike the first claim, which runs coins and button on separate timers, this appends
            // the button to the coin sequence, so it enters after the amount has slid into place.
            _coins.Set(CoinSequence()).AppendCallback(ShowContinue);
        });
    }

    public void Continue(UiButton button)
    {
        var game = _contexts!.game;
        var catalogs = Assets.GetCatalogCollection(_contexts);
        // The pack decides the next popup, not _puzzleComplete: finishing one puzzle of a pack
        // with others still open leads straight to the level-complete popup. The 0 in the new
        // SelectedPuzzle is a filler, as the collection popup reads only the pack index.
        var pack = _currentEntity!.puzzleIndex.PackIndex;
        if (PuzzleClaims.IsPackComplete(game, pack))
            game.CreateGamePopup(catalogs.Zelvra.ZelvraPuzzle.PuzzleCollectionCompletePopupRef, false).AddSelectedPuzzle(new PuzzleIndexData(pack, 0));
        else
            game.CreateGamePopup(catalogs.Zelvra.ZelvraLevel.ZelvraLevelCompleteSkinPopupRef, true);
        LevelEndPopups.Close(this);
    }

    public void Close(UiButton button)
    {
        // Applies to a popup opened from a tile, whose entity carries the selection; an entity
        // already destroyed is left alone.
        if (_linkedEntity is { IsEnabled: true, hasSelectedPuzzle: true } entity) entity.RemoveSelectedPuzzle();
        LevelEndPopups.Close(this);
    }

    private Localization? Texts => _contexts?.app.localizationEntity?.localization.value;
}

/// <summary>
/// Celebrates a finished pack: its puzzles shine one after another and the reward skin, already won with the claim
/// that finished the pack, is shown before the player goes on to the level-complete popup.
/// </summary>
public sealed class PuzzleCollectionCompletePopupView : ModalUiPopup, IModalDelegate, ILevelCompletePopup
{
    private const float ShineEach = 0.5f;
    private const float Pause = 0.6f;

    public UiButton ContinueButton = null!;
    public PuzzleUiView PuzzleUiView = null!;
    public CanvasGroup RewardCanvas = null!;
    public Image RewardIcon = null!;

    private readonly PopupEntrance _initialPositions = new();
    /// <summary>
    /// Kept apart from _shine because ShowContinue starts the button's entrance from the shine
    /// sequence's own last callback.
    /// </summary>
    private readonly TweenSlot _show = new();
    private readonly TweenSlot _shine = new();

    protected override void Awake()
    {
        _initialPositions.Record(ContinueButton);
        _initialPositions.HoldLabel(ContinueButton);
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show(onComplete);
        ContinueButton.IsInteractable = false;
        _initialPositions.RefreshHeldLabels();
        PopupEntrance.MakeTransparent(ContinueButton);
        _initialPositions.Lower();
        // The linked entity must carry a SelectedPuzzle, and the pack it names must exist. Linking
        // PuzzleUiView here also builds the tiles that the shine loop below walks through.
        var game = _contexts!.game;
        var packIndex = _linkedEntity!.selectedPuzzle.Value.PackIndex;
        var pack = game.GetEntityWithPuzzlePack(packIndex) ?? throw new InvalidOperationException($"There is no puzzle pack {packIndex}.");
        PuzzleUiView.Link(_contexts, pack);
        // Normally the claim already unlocked it; a pack finished some other way still gets its skin here.
        var skin = game.GetEntityWithSkinId(pack.puzzlePackData.Value.RewardSkinName);
        if (skin is { isSkinUnlocked: false }) PuzzleClaims.FinishPack(game, packIndex);
        RewardIcon.Sprite = skin?.skinData.Value.Icon;
        RewardCanvas.Alpha = 0;
        // The length grows with the pack: three tiles take 0.6 + 3 × 0.5 + 0.6 + 0.4 = 3.1 seconds
        // before ShowContinue is called.
        var shine = Tween.Sequence().AppendInterval(Pause);
        foreach (var tile in PuzzleUiView.Tiles) shine.AppendCallback(() => tile.Puzzle.Shine(0, ShineEach)).AppendInterval(ShineEach);
        shine.AppendInterval(Pause)
            .Append(RewardCanvas.TweenAlpha(1, 0.4f))
            .AppendCallback(ShowContinue);
        _shine.Set(shine);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _show.Kill();
        _shine.Kill();
        // Destroys the tiles that Show had built by linking the pack.
        PuzzleUiView.Unlink();
    }

    UiButton ILevelCompletePopup.Continue => ContinueButton;

    public void AddListeners() => ContinueButton.AddClickListener(Continue);

    public void RemoveListeners() => ContinueButton.RemoveClickListener(Continue);

    /// <summary>
    /// Opens the same popup that the puzzle popup opens for an unfinished pack, so both routes meet
    /// again here.
    /// </summary>
    public void Continue(UiButton button)
    {
        _contexts!.game.CreateGamePopup(Assets.GetCatalogCollection(_contexts).Zelvra.ZelvraLevel.ZelvraLevelCompleteSkinPopupRef, true);
        LevelEndPopups.Close(this);
    }

    private void ShowContinue()
    {
        ContinueButton.IsInteractable = true;
        var sequence = Tween.Sequence();
        _initialPositions.Enter(sequence, Pause, ContinueButton);
        _show.Set(sequence.OnComplete(() => ContinueButton.IsInteractable = true));
    }
}
