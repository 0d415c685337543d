using Engine;

namespace Zelvra;

/// <summary>
/// The plane behind the cube, coloured per level. It hangs under the game camera, so it fills the view wherever a
/// level places the camera.
/// </summary>
public sealed class Background : LinkedView, IAnyCurrentLevelListener, IAnySkinSelectedListener
{
    public MeshRenderer Renderer = null!;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCurrentLevelListener(this);
        entity.AddAnySkinSelectedListener(this);
        if (contexts.game.hasCamera)
            Transform.SetParent(contexts.game.camera.Value.Transform, worldPositionStays: false);
        // A level may have started before the view was made; its event is then already gone.
        if (contexts.game.hasCurrentLevel)
            OnAnyCurrentLevel(entity, contexts.game.currentLevel.Value);
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value) =>
        Renderer.Material.Color = LevelColors.Background(_contexts!, value);

    /// <summary>A new skin may bring background colours of its own.</summary>
    public void OnAnySkinSelected(GameEntity entity, string type, string id, string method)
    {
        if (_contexts!.game.hasCurrentLevel) OnAnyCurrentLevel(entity, _contexts.game.currentLevel.Value);
    }
}
