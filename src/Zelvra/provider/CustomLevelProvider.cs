using System.Numerics;
using Ecs;
using Engine;

namespace Zelvra;

/// <summary>
/// The cube game's level provider: turns a level index into the level entity the cube view builds, colours the
/// background, prepares challenge entries and chooses the popup after a completed level.
/// </summary>
public class CustomLevelProvider(Contexts contexts, IProgressSkins skins) : AbstractChallengeLevelProvider(contexts, skins)
{
    private static readonly ILogger Log = new NamedLogger(typeof(CustomLevelProvider));

    private readonly List<GameEntity> _buffer = [];
    private Group<GameEntity> _toBeColoredGroup = null!;
    private Group<GameEntity> _puzzlePieces = null!;

    public CustomLevelProvider(Contexts contexts) : this(contexts, new EntitySkins())
    {
    }

    public override void Initialize()
    {
        ZelvraLevelService._contexts = _contexts;
        _contexts.game.ReplaceLevelCount(ZelvraLevelService.LevelFileNames.Count);
        _contexts.game.ReplaceChallengeCount(ZelvraLevelService.ChallengeLevelFileNames.Count);
        RefuseMissingMoveBudgets();
        SetCamera(10, Vector3.Zero);
        _toBeColoredGroup = _contexts.game.GetGroup(GameMatcher.ZelvraToBeColored);
        _puzzlePieces = _contexts.game.GetGroup(GameMatcher.ZelvraPuzzlePiece);
    }

    /// <exception cref="InvalidDataException">A challenge level has no move budget, or one below a move.</exception>
    private void RefuseMissingMoveBudgets()
    {
        var problems = ContentValidator.ChallengeMoveProblems(_contexts.config.zelvra.ChallengeLevelMoves, _contexts.game.challengeCount.Value);
        if (problems.Count > 0)
            throw new InvalidDataException($"'{Assets.GetCatalogCollection(_contexts).Zelvra.Configuration.ZelvraChallengeLevelMovesRef}': {string.Join(" ", problems)}");
    }

    public override void CreateLevel(int level) => CreateLevelByName(level, ZelvraLevelService.LevelFileNames, isChallenge: false);

    public override void CreateChallenge(int level) => CreateLevelByName(level, ZelvraLevelService.ChallengeLevelFileNames, isChallenge: true);

    public override void CleanUp()
    {
        base.CleanUp();
        if (_contexts.game.zelvraLevelEntity is { } levelEntity)
            levelEntity.isDestroyed = true;
        foreach (var entity in _toBeColoredGroup.GetEntities(_buffer))
            entity.isZelvraToBeColored = false;
    }

    /// <summary>Without quests the bar's popup is the one made before quests existed.</summary>
    protected override AssetReference SkinCompletePopup =>
        _contexts.config.zelvra.QuestsEnabled ? base.SkinCompletePopup : Catalogs.Zelvra.ZelvraLevel.ZelvraLevelCompleteSkinPopupOldRef;

    public override void OnLevelComplete(int level)
    {
        var game = _contexts.game;
        PlayLevelCompleteParticles();
        var usual = ChooseCompletePopup(level);
        if (!AllPuzzlePiecesCollected())
        {
            OpenDefaultCompletePopup(usual);
            return;
        }
        // A collected piece outranks every other popup. Without the puzzle popup the piece is claimed here, so the
        // game never waits on a popup that cannot open and the piece is never lost.
        var puzzlePopup = Catalogs.Zelvra.ZelvraPuzzle.PuzzlePopupRef;
        if (IsPopupAvailable(puzzlePopup))
        {
            OpenDefaultCompletePopup(puzzlePopup);
            return;
        }
        PuzzleClaims.ClaimWithoutPopup(game, _contexts.config.zelvra, RandomService.Game);
        OpenDefaultCompletePopup(usual);
    }

    /// <summary>Whether the popup's template is there to open; a missing one is a packaging fault, and logged.</summary>
    private bool IsPopupAvailable(AssetReference popup)
    {
        if (HasTemplate(popup.Key)) return true;
        Log.Error($"The popup '{popup.Key}' has no template; the level goes on without it.");
        return false;
    }

    protected virtual bool HasTemplate(string key) => EngineHost.Current?.Templates.Contains(key) == true;

    public override void InitializeChallenge(GameEntity entity, int level)
    {
        entity.AddChallengeType(ChallengeType.Moves);
        entity.AddChallengeMoves(_contexts.config.zelvra.ChallengeLevelMoves[level]);
    }

    /// <summary>
    /// Builds the level file of <paramref name="level"/>. A file that cannot be played is logged and the next one
    /// in the list is built in its place, so a broken file never stops the game.
    /// </summary>
    /// <exception cref="LevelFileException">No file of the list can be played.</exception>
    private void CreateLevelByName(int level, IReadOnlyList<string> names, bool isChallenge)
    {
        LevelFileException? first = null;
        for (var attempt = 0; attempt < names.Count; attempt++)
        {
            var index = (level + attempt) % names.Count;
            try
            {
                GenerateLevel(LevelFiles.Load(names[index]), level, isChallenge);
                return;
            }
            catch (LevelFileException e)
            {
                Log.Error($"{e.Message} The next level is played in its place.");
                first ??= e;
            }
        }
        throw first ?? new LevelFileException($"#{level}", "has no level file to play");
    }

    private void GenerateLevel(LevelDataJson levelJson, int level, bool isChallenge)
    {
        var entity = _contexts.game.CreateEntity();
        entity.AddZelvraLevelData(levelJson.data, levelJson.PlayerStart, levelJson.size);
        entity.AddAssetReference(Catalogs.Zelvra.Cube.CubeRef, false);
        entity.isZelvraLevel = true;
        _contexts.game.isZelvraChallenge = isChallenge;

        var colour = BackgroundColor(level);
        if (_contexts.game.hasCamera)
            _contexts.game.camera.Value.BackgroundColor = colour;
        AdService.Instance.SetBannerBackgroundColor(colour);
    }

    /// <summary>The level's colour from the configuration, unless the selected block skin brings its own.</summary>
    public Color BackgroundColor(int level)
    {
        var overrides = Skins.OverrideBackgroundColors;
        var colours = overrides.Count > 0 ? overrides : _contexts.config.zelvra.BackgroundColors;
        return colours[level % colours.Count];
    }

    private void SetCamera(float width, Vector3 center)
    {
        if (!_contexts.game.hasCamera)
            return;
        var camera = _contexts.game.camera.Value;
        camera.FieldOfView = CameraPlacement.FieldOfView;
        var (position, rotation) = CameraPlacement.Compute(width, center, camera.Aspect);
        camera.Transform.Position = position;
        camera.Transform.Rotation = rotation;
    }

    private bool AllPuzzlePiecesCollected()
    {
        if (!_contexts.game.isPuzzlePieceReady || _puzzlePieces.Count == 0)
            return false;
        foreach (var piece in _puzzlePieces.GetEntities(_buffer))
            if (!piece.isZelvraCollected)
                return false;
        return true;
    }
}
