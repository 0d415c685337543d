using Engine;

namespace Zelvra;

/// <summary>
/// One tile piece of the cube. Its listener entity carries the paint state the win check reads: every piece is a
/// unit; a painted piece, or one needing no paint, is active; a floor piece must be painted to win.
/// </summary>
public sealed class UnitView : Behaviour
{
    public MeshRenderer Renderer = null!;

    /// <summary>The cell (side, x, y); corner pieces leave it at (0, 0, 0).</summary>
    public Vector3Int Coordinates;

    private Contexts _contexts = null!;
    private GameEntity? _entity;
    private bool _isColored;

    /// <summary>The piece shows the paint colour.</summary>
    public bool IsColored => _isColored;

    /// <summary>The piece's listener entity; none once the piece has left the level.</summary>
    public GameEntity? Entity => _entity;

    /// <summary>Gives the new piece its listener entity, a unit of the win check.</summary>
    public void Attach(Contexts contexts, Vector3Int coordinates)
    {
        _contexts = contexts;
        Coordinates = coordinates;
        _entity = contexts.game.CreateListenerEntity(this);
        _entity.isZelvraUnit = true;
    }

    public void SetActive()
    {
        if (_entity is not null) _entity.isZelvraActive = true;
    }

    public void SetToBeColored()
    {
        if (_entity is not null) _entity.isZelvraToBeColored = true;
    }

    public void SetColor()
    {
        SetActive();
        Renderer.Material.SetColor(Material.MainColorName, ColorFor(BlockSkins.Source.Selected));
        _isColored = true;
    }

    /// <summary>A painted piece takes the new skin's colour; an unpainted one keeps its look until painted.</summary>
    public void OnAnySkinSelected(GameEntity entity, string type, string id, string method)
    {
        if (_isColored)
            Renderer.Material.SetColor(Material.MainColorName, ColorFor(BlockSkins.Source.Find(id)));
    }

    /// <summary>
    /// The piece's cube is going away: its entity leaves the win check now, though the piece stays in sight
    /// while the cube slides out.
    /// </summary>
    public void Retire()
    {
        _entity?.DestroyListenerEntity(this);
        _entity = null;
    }

    protected override void OnDestroy() => Retire();

    private Color ColorFor(BlockSkinData? skin) =>
        PaintColors.For(_contexts.config.zelvra, skin, _contexts.game.hasCurrentLevel ? _contexts.game.currentLevel.Value : 0);
}
