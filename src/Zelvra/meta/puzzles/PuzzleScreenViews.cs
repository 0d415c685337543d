/*
 * Builds the puzzle screen from the game's entities and, separately, flies a collected piece to
 * the HUD. PuzzleButton opens PuzzleScreenView, which makes a PuzzleUiView for each pack, which in
 * turn makes a PuzzleUi for each puzzle entity it finds. Screen and rows keep lists of what they
 * instantiated and destroy it before building again and when they are taken down. A tapped tile
 * opens the puzzle popup with a SelectedPuzzle naming itself. FlyingPuzzle shares nothing with
 * these views: it listens for collected items through an entity of its own.
 */
using System.Numerics;
using Engine;
using Zelvra;

/// <summary>One puzzle of the puzzle screen, at a third of the popups' size; a tap opens it in the puzzle popup.</summary>
public sealed class PuzzleUi : LinkedView, IPointerClickHandler
{
    public Puzzle Puzzle = null!;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Puzzle.Setup(entity.puzzleData.Value, entity.puzzleState.Value, entity.isPuzzleCompleted, Puzzle.TileScale, isSelected: false);
    }

    public void OnPointerClick(PointerEventData data)
    {
        // A tap on a tile that is unlinked, or whose puzzle entity has been destroyed, does
        // nothing.
        if (_contexts is null || _linkedEntity is not { IsEnabled: true } puzzle) return;
        var popup = _contexts.game.CreateGamePopup(Assets.GetCatalogCollection(_contexts).Zelvra.ZelvraPuzzle.PuzzlePopupRef, false);
        // The popup's Show picks its path by this component: without it the popup would try to
        // claim an offered piece instead of showing this puzzle.
        popup.AddSelectedPuzzle(new PuzzleIndexData(puzzle.puzzleIndex.PackIndex, puzzle.puzzleIndex.PuzzleIndex));
    }

    protected override void OnDestroy() => Unlink();
}

/// <summary>One pack of the puzzle screen: its title, its puzzles in a row, its reward skin and whether that is won.</summary>
public sealed class PuzzleUiView : LinkedView
{
    public UiLabel PuzzlePackTitle = null!;
    public Transform PuzzleParent = null!;
    public Image RewardIcon = null!;
    public Image SkinClaimedIcon = null!;

    private readonly List<PuzzleUi> _tiles = [];

    public IReadOnlyList<PuzzleUi> Tiles => _tiles;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // Linking again rebuilds the row, so the old tiles must go first or the puzzles would
        // appear twice.
        DestroyTiles();
        var pack = entity.puzzlePackData.Value;
        PuzzlePackTitle.Text = pack.Name;
        var template = EngineHost.Current!.Templates.Get(Assets.GetCatalogCollection(contexts).Zelvra.ZelvraPuzzle.PuzzleUiRef.Key);
        // The loop counter is the puzzle's index within the pack. An index without an entity is
        // skipped, so Tiles can be shorter than the pack and a tile's position need not equal its
        // puzzle index: with puzzle 1 of 0 to 2 missing, Tiles[1] holds puzzle 2.
        for (var q = 0; q < pack.Puzzles.Length; q++)
        {
            if (contexts.game.GetEntityWithPuzzleIndex(entity.puzzlePack.Value, q) is not { } puzzle) continue;
            var tile = SceneObject.Instantiate(template, PuzzleParent).GetComponent<PuzzleUi>()!;
            tile.Link(contexts, puzzle);
            _tiles.Add(tile);
        }
        // A reward skin with no entity leaves the icon without a sprite and counts as not won.
        var skin = contexts.game.GetEntityWithSkinId(pack.RewardSkinName);
        RewardIcon.Sprite = skin?.skinData.Value.Icon;
        SkinClaimedIcon.Color = SkinClaimedIcon.Color.WithAlpha(skin is { isSkinUnlocked: true } ? 1 : 0);
    }

    /// <summary>
    /// Can be called more than once, by the screen or popup that owns the row and again from
    /// OnDestroy; the list is emptied the first time, so a later call finds no tiles to destroy.
    /// </summary>
    public override void Unlink()
    {
        base.Unlink();
        DestroyTiles();
    }

    protected override void OnDestroy() => Unlink();

    private void DestroyTiles()
    {
        foreach (var tile in _tiles) tile.SceneObject.Destroy();
        _tiles.Clear();
    }
}

/// <summary>The puzzle screen: one row per pack in pack order, built anew at every opening from the current model.</summary>
public sealed class PuzzleScreenView : ModalUiPopup, IModalDelegate
{
    public Transform PuzzleParent = null!;

    private readonly List<PuzzleUiView> _rows = [];

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.isGameUiIgnoreModal = true;
        DestroyRows();
        var template = EngineHost.Current!.Templates.Get(Assets.GetCatalogCollection(contexts).Zelvra.ZelvraPuzzle.PuzzleUiViewRef.Key);
        // Sorted by pack index so the rows do not depend on the order in which the group returns
        // its entities: packs 2, 0, 1 become rows 0, 1, 2.
        foreach (var pack in contexts.game.GetGroup(GameMatcher.PuzzlePack).GetEntities([]).OrderBy(p => p.puzzlePack.Value))
        {
            var row = SceneObject.Instantiate(template, PuzzleParent).GetComponent<PuzzleUiView>()!;
            row.Link(contexts, pack);
            _rows.Add(row);
        }
    }

    public override void OnDestroyed(GameEntity entity)
    {
        DestroyRows();
        base.OnDestroyed(entity);
    }

    /// <summary>
    /// Nothing to attach here: the tiles take their taps themselves through IPointerClickHandler.
    /// </summary>
    public void AddListeners()
    {
    }

    public void RemoveListeners()
    {
    }

    private void DestroyRows()
    {
        foreach (var row in _rows)
        {
            // Unlinking first takes down the row's own tiles while the row still exists.
            row.Unlink();
            row.SceneObject.Destroy();
        }
        _rows.Clear();
    }
}

/// <summary>The button that opens the puzzle screen; shown only while the puzzles are switched on.</summary>
public sealed class PuzzleButton : Behaviour
{
    public UiButton _button = null!;

    protected override void Start()
    {
        var contexts = Contexts.sharedInstance;
        // The presence test must come first, because it keeps the setting from being read when no
        // configuration is loaded; the button is then hidden. This is decided once, at Start, so a
        // later change of configuration does not show or hide it.
        SceneObject.SetActive(contexts.config.hasZelvraConfig && contexts.config.zelvra.PuzzleFeatureEnabled);
        _button.AddClickListener(Open);
    }

    private static void Open(UiButton button)
    {
        var contexts = Contexts.sharedInstance;
        contexts.game.CreateGamePopup(Assets.GetCatalogCollection(contexts).Zelvra.ZelvraPuzzle.PuzzlesScreenRef, true);
    }
}

/// <summary>
/// The piece that flies from the maze pickup to the HUD when it is collected, with the HUD element fading in for a
/// few seconds around it. A second collection stops the running flight where it is and starts anew.
/// </summary>
public sealed class FlyingPuzzle : Behaviour, IZelvraAnyCollectedListener
{
    /// <summary>
    /// With a fade-in of 0.2 and a fade-out of 0.5 the HUD element is up for 3.7 seconds, well
    /// beyond the 1.2 seconds of flight and landing punch.
    /// </summary>
    private const float HoldSeconds = 3f;

    public Transform FlyingPuzzlePiece = null!;
    public Transform FlyingPuzzleTargetTransform = null!;
    public CanvasGroup CanvasGroup = null!;

    private GameEntity? _listener;
    private readonly TweenSlot _flight = new();
    private readonly TweenSlot _fade = new();

    public bool IsFlying => _flight.Current is not null;

    protected override void Awake()
    {
        // The event system reaches this behaviour through an entity made just for it, which
        // OnDestroy must destroy or collections would still be reported here.
        _listener = Contexts.sharedInstance.game.CreateEntity();
        _listener.AddZelvraAnyCollectedListener(this);
        FlyingPuzzlePiece.SceneObject.SetActive(false);
        CanvasGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        _flight.Kill();
        _fade.Kill();
        // The entity may already have been destroyed with its context, so it is checked before
        // being destroyed here.
        if (_listener is { IsEnabled: true }) _listener.Destroy();
        _listener = null;
    }

    public void OnZelvraAnyCollected(GameEntity entity)
    {
        // The event reports other collected items too; only puzzle pieces fly.
        if (!entity.isZelvraPuzzlePiece) return;
        var game = Contexts.sharedInstance.game;
        // The pickup's world position is turned into screen coordinates, the space the HUD target
        // is used in. Without a view or a camera the flight starts at the target, so the piece
        // stays in place for that second and the landing still plays.
        var start = entity.hasView && game.hasCamera
            ? game.camera.Value.WorldToScreenPoint(entity.view.Value.sceneObject.Transform.Position)
            : FlyingPuzzleTargetTransform.Position;
        var end = FlyingPuzzleTargetTransform.Position;
        SceneObject.SetActive(true);
        FlyingPuzzlePiece.SceneObject.SetActive(true);
        FlyingPuzzlePiece.Position = new Vector3(start.X, start.Y, 0);
        // One sequence keeps the order: one second of accelerating flight, then the light haptic
        // tap and the piece hidden, then the target's punch.
        _flight.Set(Tween.Sequence()
            .Append(Tween.Path(() => FlyingPuzzlePiece.Position, p => FlyingPuzzlePiece.Position = p,
                [new Vector3(start.X, start.Y, 0), end], 1f, PathType.CatmullRom, 10).SetEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                Contexts.sharedInstance.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Light);
                FlyingPuzzlePiece.SceneObject.SetActive(false);
            })
            .Append(FlyingPuzzleTargetTransform.PunchScale(new Vector3(0.2f), 0.2f, 0, 1f)));
        // Brings an earlier fade to its end before the new one begins. The new fade-in counts from
        // a fixed 0, not from the current alpha.
        _fade.Complete();
        _fade.Set(Tween.Sequence()
            .Append(Tween.To(() => 0f, a => CanvasGroup.Alpha = a, 1f, 0.2f))
            .AppendInterval(HoldSeconds)
            .Append(Tween.To(() => 1f, a => CanvasGroup.Alpha = a, 0f, 0.5f)));
    }
}
