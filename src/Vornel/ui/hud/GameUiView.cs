/// <summary>A part of the in-game HUD: shown only while no blocker holds the HUD.</summary>
public class GameUiView : LinkedView, IAnyGameUiBlockersListener
{
    public virtual bool IsVisible => _contexts!.game.gameUiBlockers.Value.Count == 0;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyGameUiBlockersListener(this);
        UpdateVisible();
    }

    public void OnAnyGameUiBlockers(GameEntity entity, HashSet<object> value) => UpdateVisible();

    public virtual void UpdateVisible() => SceneObject.SetActive(IsVisible);
}

/// <summary>A default HUD part, also hidden while the default blockers hold anything.</summary>
public class DefaultGameUiView : GameUiView, IAnyDefaultGameUiBlockersListener
{
    public override bool IsVisible => base.IsVisible && _contexts!.game.defaultGameUiBlockers.Value.Count == 0;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyDefaultGameUiBlockersListener(this);
    }

    public void OnAnyDefaultGameUiBlockers(GameEntity entity, HashSet<object> value) => UpdateVisible();
}
