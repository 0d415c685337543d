using Engine;

/// <summary>The steps the view systems share between making an instance and handing it to its entity.</summary>
public static class ViewInstances
{
    /// <summary>The instance's view; an instance without one is destroyed, so nothing is left unowned in the scene.</summary>
    public static IView? ViewOf(SceneObject? instance)
    {
        if (instance is null)
            return null;
        if (instance.GetComponent<IView>() is { } view)
            return view;
        instance.Destroy();
        return null;
    }

    /// <summary>Names the view after its template, links it and records it on the entity.</summary>
    public static void Attach(Contexts contexts, GameEntity entity, IView view, string templateName)
    {
        view.name = templateName;
        view.Link(contexts, entity);
        entity.AddView(view);
    }
}
