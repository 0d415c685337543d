using System.Numerics;
using Ecs;
using Engine;

namespace Zelvra;

/// <summary>
/// The level's cube: one tile piece per cell of the six faces, the level's live grid and the animation of every
/// swipe. The grid moves at once when a swipe is taken; the view only plays towards the state it already has,
/// on three timelines: the piece's slide, the cube's turns and the timed paint steps.
/// </summary>
public sealed class CubeView : LinkedView, IAnyLevelCompleteListener, IZelvraAnyMoveDirectionListener,
    IZelvraAnyChangeBlockListener, IZelvraAnyChangePlayerListener, IZelvraAnyPuzzlePieceListener, IAnySkinSelectedListener
{
    private const float StepSeconds = 0.04f;
    private const float TurnSeconds = 0.32f;
    private const float TurnLead = 0.12f;
    private const float CounterTurnSeconds = 0.07f;
    private const float PunchSeconds = 0.2f;
    private const float SlideDistance = 20f;
    private const float SlideSeconds = 1f;
    // Seen from above one front corner, so the top and two sides show their depth; framed so the cube, at any size,
    // fills this share of the room the HUD leaves, across or up, whichever is tighter.
    private const float RoomFill = 0.78f;
    // The HUD may come and lay itself out while a new cube slides in: its room is looked at again for this long.
    private const int FramingFrames = 90;

    private static readonly Quaternion CameraRotation = Mathf.Euler(45, 35, 0);

    public Template Block = null!;
    public Template BlockHollow = null!;
    public Template Edge = null!;
    public Template EdgeHollow = null!;
    public Template Corner = null!;
    public Template CornerHollow = null!;
    public Template DefaultPlayerModel = null!;
    public Transform Player = null!;
    public Transform Body = null!;
    public AudioClip? SwooshSound;
    public AudioClip? WallCollideSound;
    public AudioClip? CompleteSound;
    public Transform[] Sides = [];

    private readonly List<UnitView> _corners = [];
    private readonly List<UnitView> _innerCorners = [];
    private Func<Vector3Int, bool>? _isUnpaintedFloor;
    private Group<GameEntity> _toBeColored = null!;
    private Group<GameEntity> _coloredToBeColored = null!;
    private CubeGrid _grid = null!;
    private UnitView?[] _unitCache = [];
    private UnitView?[] _innerUnitCache = [];
    // Slots, not fields: a finished timeline goes back to the pool and may come back as another owner's.
    private readonly TweenSlot _seq = new();
    private readonly TweenSlot _rotationSeq = new();
    private readonly PaintTimeline _paintSteps;
    // Cells of the running move, kept apart from the grid's commands, which the next swipe refills.
    private readonly List<Vector3Int> _painted = [];
    // Made once: a callback written in a move would allocate a delegate per swipe.
    private readonly Action _onMoveComplete;
    private readonly Action _onWallHit;
    private readonly Action _finishPainting;
    private int _size;
    private int _level;
    private bool _isCancelable;
    private bool _isChallenge;
    private bool _complete;
    private Vector3[] _outline = [];
    private Rect _framedRoom;
    private (int Width, int Height) _framedScreen;
    private int _framingFrames;

    public CubeGrid Grid => _grid;

    public IReadOnlyList<UnitView> Corners => _corners;

    public IReadOnlyList<UnitView> InnerCorners => _innerCorners;

    /// <summary>A move's slide, turn or paint steps still play.</summary>
    public bool IsMoving => _seq.IsPlaying || _rotationSeq.IsPlaying || _paintSteps.IsPlaying;

    /// <summary>The view is going away: it takes no more moves.</summary>
    public bool IsComplete => _complete;

    public CubeView()
    {
        _paintSteps = new PaintTimeline(PaintStep);
        _onMoveComplete = OnMoveComplete;
        _onWallHit = OnWallHit;
        _finishPainting = FinishPainting;
    }

    private GameContext Game => _contexts!.game;

    /// <summary>The solid piece on a blocked cell, if any.</summary>
    public UnitView? UnitAt(Vector3Int cell) => _unitCache[CellIndex(cell)];

    /// <summary>The floor piece of a cell; the four ring corners of a face have none.</summary>
    public UnitView? InnerUnitAt(Vector3Int cell) => CubeCells.IsInside(_size, cell.Y, cell.Z) && cell.X is >= 0 and < 6
        ? _innerUnitCache[CellIndex(cell)]
        : null;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyLevelCompleteListener(this);
        entity.AddZelvraAnyMoveDirectionListener(this);
        entity.AddZelvraAnyChangeBlockListener(this);
        entity.AddZelvraAnyChangePlayerListener(this);
        entity.AddZelvraAnyPuzzlePieceListener(this);
        entity.AddAnySkinSelectedListener(this);
        _isChallenge = contexts.game.isZelvraChallenge;
        _level = contexts.game.hasCurrentLevel ? contexts.game.currentLevel.Value : 0;
        _isUnpaintedFloor = cell => InnerUnitAt(cell) is { IsColored: false };
        _toBeColored = contexts.game.GetGroup(GameMatcher.ZelvraToBeColored);
        _coloredToBeColored = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ZelvraToBeColored, GameMatcher.ZelvraActive));
        GenerateLevel(entity.zelvraLevelData);
    }

    private void GenerateLevel(LevelDataComponent level)
    {
        _size = level.Size;
        _grid = new CubeGrid();
        Player.LocalPosition = _grid.Initialise(_size, level.PlayerPosition, level.Data);
        var startFace = (Quaternion)CubeGrid.rotations[level.PlayerPosition.X];
        Player.LocalRotation = startFace;
        Transform.Rotation = Quaternion.Inverse(startFace);
        Body.LocalScale = new Vector3(_size - 0.02f);

        _unitCache = new UnitView?[6 * _size * _size];
        _innerUnitCache = new UnitView?[6 * _size * _size];
        for (var side = 0; side < Sides.Length; side++)
        {
            for (var x = 0; x < _size; x++)
                for (var y = 0; y < _size; y++)
                    GenerateBlock(_size, side, x, y);
            if (side is (int)Side.Top or (int)Side.Bottom)
                for (var j = 0; j < 4; j++)
                    GenerateCorner(side, j, _size - 2);
        }

        ShowTutorial();
        DressPlayer(BlockSkins.Source.Selected, throughOverrides: false);
        _outline = Outline();
        _framedRoom = default;
        _framingFrames = FramingFrames;
        Frame();
        Transform.Position = new Vector3(SlideDistance, 0, 0);
        Transform.TweenPosition(Vector3.Zero, SlideSeconds);
    }

    // The corners the cube's pieces reach, around its centre, as they may lie after any quarter turns: each corner
    // in every order and sign of its axes, those inside another's reach left out. The piece stands on the face
    // turned up, anywhere on it.
    private Vector3[] Outline()
    {
        var centre = Transform.Position;
        var reach = new HashSet<Vector3>();
        var (top, side) = (0f, 0f);
        var standing = Player.Position;
        foreach (var renderer in SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            var bounds = renderer.Bounds;
            if (renderer.Transform.IsChildOf(Player))
            {
                top = MathF.Max(top, bounds.Max.Y - centre.Y);
                var wide = Vector3.Max(Vector3.Abs(bounds.Min - standing), Vector3.Abs(bounds.Max - standing));
                side = MathF.Max(side, MathF.Max(wide.X, wide.Z));
                continue;
            }
            reach.Add(Sorted(Vector3.Max(Vector3.Abs(bounds.Min - centre), Vector3.Abs(bounds.Max - centre))));
        }
        // The outermost cells' centres lie half a cell inside the face's edge.
        var face = _size / 2f - 0.5f + side;
        var outer = reach.Where(p => !reach.Any(q => q != p && q.X >= p.X && q.Y >= p.Y && q.Z >= p.Z)).ToList();
        var points = new List<Vector3>();
        foreach (var p in outer)
            foreach (var order in (Vector3[])[new(p.X, p.Y, p.Z), new(p.X, p.Z, p.Y), new(p.Y, p.X, p.Z), new(p.Y, p.Z, p.X), new(p.Z, p.X, p.Y), new(p.Z, p.Y, p.X)])
                for (var signs = 0; signs < 8; signs++)
                    points.Add(order * new Vector3((signs & 1) == 0 ? -1 : 1, (signs & 2) == 0 ? -1 : 1, (signs & 4) == 0 ? -1 : 1));
        for (var corner = 0; corner < 4; corner++)
            points.Add(new Vector3((corner & 1) == 0 ? -face : face, top, (corner & 2) == 0 ? -face : face));
        return [.. points];
    }

    // Largest first, rounded so the many pieces of one shape meet in one corner.
    private static Vector3 Sorted(Vector3 v)
    {
        Span<float> axes = [MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3)];
        axes.Sort();
        return new Vector3(axes[2], axes[1], axes[0]);
    }

    protected override void Update()
    {
        // A cube going away leaves the camera to the next one; one not linked to a level has none to frame.
        if (_complete || _linkedEntity is null) return;
        var screen = EngineHost.Current!.Screen;
        if (_framingFrames > 0) _framingFrames--;
        else if (_framedScreen == (screen.Width, screen.Height)) return;
        Frame();
    }

    // Framed again only when the room changed, so the camera is not sent on its way every frame.
    private void Frame()
    {
        var host = EngineHost.Current!;
        var screen = host.Screen;
        _framedScreen = (screen.Width, screen.Height);
        if (screen.Width == 0 || screen.Height == 0) return;
        var (room, _) = HudRoom.Free(host.Scenes, screen);
        if (room == _framedRoom) return;
        _framedRoom = room;
        SetCamera(room.Center, room.Size * RoomFill);
    }

    private void GenerateBlock(int realSize, int side, int x, int y)
    {
        var last = realSize - 1;
        if (CubeCells.IsCorner(realSize, x, y)) return;
        var h = realSize / 2f;
        var blocked = _grid.HasBlock(x, y, side);
        Vector3 position;
        float turn;
        Template solid, floor;
        if (x > 0 && x < last && y > 0 && y < last)
        {
            (position, turn, solid, floor) = (new Vector3(x - h + 0.5f, h, y - h + 0.5f), 0f, Block, BlockHollow);
        }
        else if (x == 0 || x == last)
        {
            var s = x == 0 ? 0.5f : -0.5f;
            (position, turn, solid, floor) = (new Vector3(x - h + 0.5f + s, h - 1, y - h + 0.5f), x == 0 ? 270f : 90f, Edge, EdgeHollow);
        }
        else
        {
            var s = y == 0 ? 0.5f : -0.5f;
            (position, turn, solid, floor) = (new Vector3(x - h + 0.5f, h - 1, y - h + 0.5f + s), y == 0 ? 180f : 0f, Edge, EdgeHollow);
        }

        var cell = new Vector3Int(side, x, y);
        var rotation = Mathf.Euler(0, turn, 0);
        if (blocked)
        {
            var unit = CreatePiece(solid, side, position, rotation, cell);
            _unitCache[CellIndex(cell)] = unit;
            unit.SetActive();
        }

        var inner = CreatePiece(floor, side, position, rotation, cell);
        _innerUnitCache[CellIndex(cell)] = inner;
        if (blocked) inner.SetColor();
        else inner.SetToBeColored();
    }

    private void GenerateCorner(int side, int j, int cubeSize)
    {
        var turn = Mathf.Euler(0, 90f * j, 0);
        var c = cubeSize / 2f;
        var position = Vector3.Transform(new Vector3(c), turn);
        var solid = CreatePiece(Corner, side, position, turn, default);
        _corners.Add(solid);
        solid.SetActive();
        var floor = CreatePiece(CornerHollow, side, position, turn, default);
        _innerCorners.Add(floor);
        floor.SetColor();
    }

    private UnitView CreatePiece(Template template, int side, Vector3 position, Quaternion rotation, Vector3Int cell)
    {
        var piece = SceneObject.Instantiate(template, Sides[side]);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalRotation = rotation;
        var unit = piece.GetComponent<UnitView>()!;
        unit.Attach(_contexts!, cell);
        return unit;
    }

    private int CellIndex(Vector3Int cell) => (cell.X * _size + cell.Y) * _size + cell.Z;

    /// <summary>Frames the cube: the camera moves until the cube fits a screen rectangle (pixels, origin bottom-left) of this centre and size.</summary>
    public void SetCamera(Vector2 centre, Vector2 size)
    {
        if (!Game.hasCamera) return;
        var camera = Game.camera.Value;
        camera.FieldOfView = CameraPlacement.FieldOfView;
        var screen = EngineHost.Current!.Screen;
        var target = new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
        var position = CameraPlacement.Frame(_outline, CameraRotation, target, new Vector2(screen.Width, screen.Height), CameraPlacement.FieldOfView);
        camera.Transform.TweenPosition(position, 0.5f);
        camera.Transform.TweenRotation(CameraRotation, 0.5f);
    }

    /// <summary>A screen vector in the live grid's axes.</summary>
    public Vector2Int ApplyFlipValues(Vector2Int directions) => _grid.ApplyFlipValues(directions);

    public void OnZelvraAnyMoveDirection(GameEntity entity, Direction value)
    {
        if (_isChallenge && !ChallengeModes.HasMoveLeft(Game)) return;
        Move(value);
    }

    /// <summary>Plays one swipe, unless the view is going away or an uncancelable move still plays.</summary>
    public void Move(Direction move)
    {
        if (_complete || Game.isZelvraEditor || move == Direction.None) return;
        if (!_isCancelable && IsMoving) return;

        Feedback.Vibrate(_contexts!, ImpactFeedback.Medium);
        var element = MoveElement.Of(move);
        var v = element.Direction;
        var commands = _grid.Move(ApplyFlipValues(v));
        if (commands.Count > 1)
        {
            Feedback.Play(_contexts!, SwooshSound, pitch: RandomService.Game.Float(0.8f, 1.2f));
            if (_isChallenge) ChallengeModes.SpendMove(Game);
        }

        _seq.Complete();
        _rotationSeq.Complete();
        _paintSteps.Complete();
        // Held until this move's slide ends, after its paint, so the move that spends the budget can still win.
        // Set after the cut-short move's completion has let go of it.
        if (_isChallenge && commands.Count > 1) Game.isChallengeMoveInProgress = true;
        // Blocked after the cut-short move's completion has let go, so the button stays blocked for this move too.
        SetIdleButtonBlocked(true);
        var slide = Tween.Sequence();
        var turns = Tween.Sequence();
        _paintSteps.Clear();
        _painted.Clear();

        var r = Transform.Rotation;
        var horizontal = move is Direction.Left or Direction.Right;
        Player.LocalScale = horizontal ? new Vector3(1.2f, 1f, 0.9f) : new Vector3(0.9f, 1f, 1.2f);
        _isCancelable = true;
        var t = 0f;
        var k = 0;
        var newPaint = false;
        foreach (var command in commands)
        {
            var cells = command.ColorCommand;
            _painted.AddRange(cells);
            for (var i = 0; i < cells.Length; i++)
            {
                var cell = cells[i];
                if (InnerUnitAt(cell) is not { } floor) continue;
                if (k != 0 && !floor.IsColored) newPaint = true;
                _paintSteps.Add(t + StepSeconds + StepSeconds * i / cells.Length, cell);
            }
            k++;
            if (command.SkipMovement) continue;

            if (command.Rotation)
            {
                PlayCounters.AddCubeRotation(Game);
                var turned = CrossingTurn(command, r, element.Rotation) * r;
                turns.Insert(MathF.Max(t - TurnLead, 0f), Transform.TweenRotation(turned, TurnSeconds).SetEase(Ease.Linear));
                turns.Insert(t, Player.TweenLocalRotation(Quaternion.Inverse(turned), CounterTurnSeconds).SetEase(Ease.Linear));
                r = turned;
            }

            if (command.Points.Length >= 2) _isCancelable = false;
            foreach (var point in command.Points)
            {
                slide.Append(Player.TweenLocalPosition(point, StepSeconds).SetEase(Ease.Linear));
                t += StepSeconds;
            }
        }
        if (newPaint) PlayCounters.AddPaintedPath(Game);

        var squash = horizontal ? new Vector3(-0.5f, 0f, 0.5f) : new Vector3(0.5f, 0f, -0.5f);
        var nudge = Vector3.Transform(new Vector3(0.25f * v.X, 0f, 0.25f * v.Y), Quaternion.Inverse(r));
        slide.AppendCallback(_onWallHit)
            .Append(Player.PunchScale(squash, PunchSeconds, vibrato: 3, elasticity: 1f))
            .Join(Player.PunchPosition(nudge, PunchSeconds, vibrato: 1, elasticity: 1f));
        _seq.Set(slide.OnComplete(_onMoveComplete));
        _rotationSeq.Set(turns);
        _paintSteps.Play(_finishPainting);
    }

    private void OnWallHit()
    {
        ResetPlayerScale();
        Feedback.Play(_contexts!, WallCollideSound);
        Feedback.Vibrate(_contexts!, ImpactFeedback.Medium);
    }

    /// <summary>
    /// The turn that brings the face the piece enters up to the top. That is the swipe's own turn, except when the
    /// piece slides along a ring and enters the face beside it, so the face under the piece always ends on top.
    /// </summary>
    private Quaternion CrossingTurn(MoveCommand crossing, Quaternion cubeRotation, Quaternion swipeTurn)
    {
        var entered = crossing.ColorCommand[^1].X;
        var outward = Vector3.Transform(FaceNormal(entered), cubeRotation);
        var axis = Vector3.Cross(new Vector3(MathF.Round(outward.X), MathF.Round(outward.Y), MathF.Round(outward.Z)), Vector3.UnitY);
        return axis.LengthSquared() < 0.5f ? swipeTurn : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI / 2f);
    }

    private static Vector3 FaceNormal(int side) => Vector3.Transform(Vector3.UnitY, CubeGrid.rotations[side]);

    private void PaintStep(Vector3Int cell)
    {
        if (InnerUnitAt(cell) is not { } floor) return;
        floor.SetColor();
        PlayCounters.AddUnitColored(Game);
        PlayCounters.PostPaintedBlock(Game, cell);
    }

    // However the paint timeline ended, every cell of its move ends painted. A cube that is going away paints
    // its own tiles but posts nothing: the events would land in the next level.
    private void FinishPainting()
    {
        ResetPlayerScale();
        foreach (var cell in _painted)
        {
            if (InnerUnitAt(cell) is not { } floor) continue;
            floor.SetColor();
            if (!_complete) PlayCounters.PostPaintedBlock(Game, cell);
        }
    }

    private void OnMoveComplete()
    {
        ReleaseChallengeMove();
        ResetPlayerScale();
        ShowTutorial();
        SetIdleButtonBlocked(false);
    }

    private void ResetPlayerScale() => Player.LocalScale = Vector3.One;

    private void ReleaseChallengeMove()
    {
        if (_isChallenge && Game.isChallengeMoveInProgress) Game.isChallengeMoveInProgress = false;
    }

    private void SetIdleButtonBlocked(bool blocked)
    {
        if (!Game.hasIdleOpenButtonBlockers)
        {
            if (blocked) Game.ReplaceIdleOpenButtonBlockers([this]);
            return;
        }
        var blockers = Game.idleOpenButtonBlockers.Value;
        if (blocked) blockers.Add(this);
        else blockers.Remove(this);
        Game.ReplaceIdleOpenButtonBlockers(blockers);
    }

    /// <summary>Shows the next good swipe in the first three levels and in hinted ones, in no challenge.</summary>
    public void ShowTutorial()
    {
        var hinted = Game.hasLevelHint || !Game.hasCurrentLevel || Game.currentLevel.Value <= 2;
        var hint = !_isChallenge && hinted ? StartPathFinding() : null;
        if (hint is { } direction) Game.ReplaceZelvraTutorialDrag(direction);
        else if (Game.hasZelvraTutorialDrag) Game.RemoveZelvraTutorialDrag();
    }

    /// <summary>The first swipe of a shortest way to a floor piece still unpainted; none when there is none.</summary>
    public Direction? StartPathFinding() =>
        HintPathFinder.FindFirstMove(_grid, _isUnpaintedFloor!, _toBeColored.Count - _coloredToBeColored.Count);

    public void OnAnyLevelComplete(GameEntity entity)
    {
        if (!Game.isLevelComplete) return;
        _seq.Complete();
        _paintSteps.Complete();
        if (_rotationSeq.Current is { } turn) turn.OnComplete(EndSequence);
        else EndSequence();
    }

    /// <summary>The win: the piece hops and drops in, the cube spins once and its blocks fly off to the centre.</summary>
    public void EndSequence()
    {
        var spinFrom = Transform.Rotation;
        var piece = Player.Position;
        var end = Tween.Sequence()
            .Append(Player.TweenPosition(piece + new Vector3(0, 1.2f, 0), 0.4f))
            .AppendCallback(() => Feedback.Play(_contexts!, CompleteSound))
            .Append(Player.TweenPosition(piece + new Vector3(0, -2f, 0), 0.2f))
            .Append(Tween.To(() => 0f,
                angle => Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f) * spinFrom,
                360f, 1f).SetTarget(Transform));
        var spun = end.Duration;
        foreach (var unit in _unitCache)
            if (unit is not null) SendOff(end, unit, piece, spun);
        foreach (var unit in _corners) SendOff(end, unit, piece, spun);
        _seq.Set(end);
    }

    private void SendOff(Sequence end, UnitView unit, Vector3 from, float at)
    {
        var piece = unit.Transform;
        var start = at + Vector3.Distance(from, piece.Position) / 12f;
        end.Insert(start, piece.TweenPosition(Vector3.Zero, 2f))
            .Insert(start, piece.TweenScale(0f, 1f))
            .InsertCallback(start, () =>
            {
                Feedback.Play(_contexts!, CompleteSound, volume: 0.5f);
                Feedback.Vibrate(_contexts!, ImpactFeedback.Light);
            });
    }

    /// <summary>The level is gone: the cube slides out and goes; the next one is already sliding in.</summary>
    public override void OnDestroyed(GameEntity entity)
    {
        _complete = true;
        foreach (var unit in AllPieces()) unit.Retire();
        _seq.Kill();
        _paintSteps.Kill();
        _rotationSeq.Kill();
        // A move cut off here never completes, so it would hold the idle button and the move budget for good.
        SetIdleButtonBlocked(false);
        ReleaseChallengeMove();
        Transform.TweenPosition(new Vector3(-SlideDistance, 0, 0), SlideSeconds).OnComplete(SceneObject.Destroy);
        Unlink();
    }

    public IEnumerable<UnitView> AllPieces()
    {
        foreach (var unit in _unitCache) if (unit is not null) yield return unit;
        foreach (var unit in _innerUnitCache) if (unit is not null) yield return unit;
        foreach (var unit in _corners) yield return unit;
        foreach (var unit in _innerCorners) yield return unit;
    }

    /// <summary>Turns the cube by <paramref name="rotation"/> on top of its own, over half a second.</summary>
    public void Rotate(Quaternion rotation)
    {
        _seq.Complete();
        var turned = rotation * Transform.Rotation;
        _seq.Set(Tween.Sequence().Append(Transform.TweenRotation(turned, 0.5f)));
    }

    /// <summary>Takes every tile piece away.</summary>
    public void Clear()
    {
        foreach (var unit in AllPieces()) unit.SceneObject.Destroy();
    }

    public void OnZelvraAnyChangePlayer(GameEntity entity, Vector3Int position)
    {
        var linked = _linkedEntity!;
        var level = linked.zelvraLevelData;
        linked.ReplaceZelvraLevelData(level.Data, position, level.Size);
        Player.LocalPosition = _grid.CreateMovePos(position.X, new Vector2Int(position.Y, position.Z));
        Player.Rotation = Quaternion.Identity;
    }

    public void OnZelvraAnyChangeBlock(GameEntity entity, Vector3Int position, bool value)
    {
    }

    public void CreateNewLevel(int size)
    {
    }

    public void ToggleEditMode()
    {
    }

    public void SaveLevel()
    {
    }

    // Destroyed with its screen while its level lives on, the cube hears the level's events no more: a new skin
    // would dress a piece that is gone.
    protected override void OnDestroy()
    {
        if (_linkedEntity is not { IsEnabled: true } level) return;
        if (level.hasAnyLevelCompleteListener) level.RemoveAnyLevelCompleteListener(this);
        if (level.hasZelvraAnyMoveDirectionListener) level.RemoveZelvraAnyMoveDirectionListener(this);
        if (level.hasZelvraAnyChangeBlockListener) level.RemoveZelvraAnyChangeBlockListener(this);
        if (level.hasZelvraAnyChangePlayerListener) level.RemoveZelvraAnyChangePlayerListener(this);
        if (level.hasZelvraAnyPuzzlePieceListener) level.RemoveZelvraAnyPuzzlePieceListener(this);
        if (level.hasAnySkinSelectedListener) level.RemoveAnySkinSelectedListener(this);
    }

    /// <summary>A new skin: the piece takes its model and colour, and painted tiles their new colour.</summary>
    public void OnAnySkinSelected(GameEntity entity, string type, string id, string method)
    {
        if (BlockSkins.Source.Find(id) is not { } skin) return;
        if (Player.ChildCount > 0)
        {
            var old = Player.GetChild(0).SceneObject;
            old.Transform.SetParent(null);
            old.Destroy();
        }
        DressPlayer(skin, throughOverrides: true);
        foreach (var unit in AllPieces()) unit.OnAnySkinSelected(entity, type, id, method);
    }

    /// <summary>A puzzle pickup sits on its floor cell, on that cell's face, and turns with the cube.</summary>
    public void OnZelvraAnyPuzzlePiece(GameEntity entity)
    {
        if (_linkedEntity is not { IsEnabled: true, isDestroyed: false }) return;
        var cell = entity.position3Int.Value;
        var h = _size / 2f;
        var piece = entity.view.Value.sceneObject.Transform;
        piece.SetParent(Sides[cell.X], worldPositionStays: false);
        piece.LocalPosition = new Vector3(cell.Y - h + 0.5f, h, cell.Z - h + 0.5f);
        piece.LocalRotation = Quaternion.Identity;
    }

    // The model goes in as the piece's first child; its first renderer and particles take the level's colour.
    // A skin change colours through the renderer's own overrides, so the model's material stays as it is.
    private void DressPlayer(BlockSkinData? skin, bool throughOverrides)
    {
        var model = SceneObject.Instantiate(skin?.Template ?? DefaultPlayerModel, Player);
        model.Transform.SetAsFirstSibling();
        var colour = PaintColors.For(_contexts!.config.zelvra, skin, _level);
        if (skin is not { KeepColor: true } && Player.SceneObject.GetComponentInChildren<MeshRenderer>() is { } renderer)
        {
            if (!throughOverrides) renderer.Material.SetColor(Material.MainColorName, colour);
            else
            {
                var overrides = renderer.GetPropertyBlock();
                overrides.SetColor(Material.MainColorName, colour);
                renderer.SetPropertyBlock(overrides);
            }
        }
        if (Player.SceneObject.GetComponentInChildren<ParticleEmitter>() is { } particles)
        {
            particles.StartColor = colour;
            particles.SimulationSpace = Transform;
        }
    }
}
