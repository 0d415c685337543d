using Engine;

/// <summary>Anything that can stand as a Game entity's view.</summary>
public interface IView
{
    /// <summary>The name of the view's scene object; pools are keyed by it.</summary>
    string name { get; set; }

    SceneObject sceneObject { get; }

    void Link(Contexts contexts, GameEntity entity);

    void Unlink();
}
