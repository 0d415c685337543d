/*
 * Follows a linked view through its life: served for an entity, linked to it, then unlinked,
 * destroyed or returned to a pool. Most tests register a template in the ViewWorld, create an
 * entity with Request and let Served run a frame that attaches the view. Setting isDestroyed and
 * running another frame then drives the clean-up. The pool is found through the entity indexed by
 * the template name, and its count shows whether a view went back.
 */
using Ecs;
using Engine;

namespace Vornel.Tests.views;

public sealed class LinkedViewTests : IDisposable
{
    private readonly ViewWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Creates the request without serving it; the view appears when a frame runs. The asset name
    /// selects the template and, for pooled requests, the pool.
    /// </summary>
    private GameEntity Request(string name, bool pooled)
    {
        var entity = _world.Game.CreateEntity();
        entity.AddAsset(name);
        entity.isPooled = pooled;
        return entity;
    }

    /// <summary>
    /// Runs a whole frame, so other pending requests and destructions are handled too. The cast
    /// relies on the request having been served with a LinkedView.
    /// </summary>
    private LinkedView Served(GameEntity entity)
    {
        _world.RunFrame();
        return (LinkedView)entity.view.Value;
    }

    [Fact]
    public void Linking_activates_the_object_holds_the_entity_and_links_every_child_view()
    {
        _world.AddTemplate("Card", childViews: 2);
        var entity = Request("Card", pooled: false);
        var view = Served(entity);
        // Taken while the view is linked, so the later comparison shows that unlinking gives back
        // exactly one retain.
        var retained = entity.RetainCount;

        Assert.True(view.sceneObject.ActiveSelf);
        Assert.Same(entity, view.LinkedEntity);
        Assert.Same(entity, view.sceneObject.GetEntityLink().entity);
        Assert.Contains(view, entity.gameDestroyedListener.value);
        Assert.All(view.ChildViews!, child => Assert.Same(entity, child.LinkedEntity));

        view.Unlink();

        Assert.Null(view.LinkedEntity);
        Assert.False(entity.hasGameDestroyedListener);
        Assert.Null(view.sceneObject.GetEntityLink().entity);
        Assert.Equal(retained - 1, entity.RetainCount);
        Assert.All(view.ChildViews!, child => Assert.Null(child.LinkedEntity));
    }

    [Fact]
    public void Unlinking_a_view_that_was_never_linked_does_nothing()
    {
        var view = new SceneObject("loose").AddComponent<LinkedView>();
        view.Unlink();
        Assert.Null(view.LinkedEntity);
    }

    /// <summary>
    /// A second link must be refused even for a different entity; the view has to be unlinked
    /// first.
    /// </summary>
    [Fact]
    public void Linking_an_object_that_is_still_linked_fails()
    {
        var first = _world.Game.CreateEntity();
        var view = new SceneObject("loose").AddComponent<LinkedView>();
        view.Link(_world.Contexts, first);
        Assert.Throws<EcsException>(() => view.Link(_world.Contexts, _world.Game.CreateEntity()));
    }

    /// <summary>
    /// This world sets up no canvases, so the popup has no parent to attach to and the call itself
    /// throws before any frame runs.
    /// </summary>
    [Fact]
    public void Requesting_on_a_canvas_before_it_exists_fails_clearly() =>
        Assert.Throws<InvalidOperationException>(() => _world.Game.CreateGamePopup("Card", false));

    [Fact]
    public void Destroying_an_unpooled_entity_destroys_its_view_and_frees_the_entity()
    {
        _world.AddTemplate("Card");
        var entity = Request("Card", pooled: false);
        var view = Served(entity);

        entity.isDestroyed = true;
        _world.RunFrame();

        Assert.True(view.sceneObject.IsDestroyed);
        Assert.False(entity.IsEnabled);
        Assert.Null(view.sceneObject.GetEntityLink().entity);
        // Destruction clears the link on the scene object but the view still remembers its entity,
        // unlike Unlink, which clears both.
        Assert.Same(entity, view.LinkedEntity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_view_destroyed_with_its_parent_is_cleaned_up_once_when_its_entity_goes_and_never_pooled(bool pooled)
    {
        _world.AddTemplate("Spark");
        var entity = Request("Spark", pooled);
        var view = Served(entity);
        var parent = new SceneObject("Cube");
        view.sceneObject.Transform.SetParent(parent.Transform);
        parent.Destroy();
        // Lets the destruction of the parent finish, so the view's object is already gone when its
        // entity is destroyed in the next frame.
        _world.RunFrame();

        entity.isDestroyed = true;
        _world.RunFrame();

        Assert.False(entity.IsEnabled);
        // An unpooled request may have no pool entity, which counts as zero. In the pooled case
        // the dead view must not be pushed back for reuse.
        Assert.Equal(0, _world.Game.GetEntityWithObjectPool("Spark")?.objectPool.Value.Count ?? 0);
    }

    [Fact]
    public void A_pooled_view_goes_back_to_its_pool_and_serves_the_next_request_for_its_template()
    {
        _world.AddTemplate("Spark");
        var first = Request("Spark", pooled: true);
        var view = Served(first);

        first.isDestroyed = true;
        _world.RunFrame();

        Assert.False(view.sceneObject.ActiveSelf);
        Assert.False(view.sceneObject.IsDestroyed);
        Assert.Equal(1, _world.Game.GetEntityWithObjectPool("Spark")!.objectPool.Value.Count);
        // A view resting in the pool still names its former entity; the next request replaces that
        // reference.
        Assert.Same(first, view.LinkedEntity);

        var second = Request("Spark", pooled: true);
        Assert.Same(view, Served(second));
        Assert.True(view.sceneObject.ActiveSelf);
        Assert.Same(second, view.LinkedEntity);
        Assert.Equal(0, _world.Game.GetEntityWithObjectPool("Spark")!.objectPool.Value.Count);
    }

    [Fact]
    public void Two_pooled_views_returned_in_turn_are_handed_out_in_reverse_order()
    {
        _world.AddTemplate("Spark");
        var a = Request("Spark", pooled: true);
        var b = Request("Spark", pooled: true);
        // Serves both requests while the pool has nothing to hand out, so two separate views are
        // built.
        _world.RunFrame();
        var (viewA, viewB) = (a.view.Value, b.view.Value);
        Assert.NotSame(viewA, viewB);

        // Each view is returned in its own frame to make the order definite: A first, then B. The
        // pool hands out the last one returned, so the next request gets B and the one after gets
        // A.
        a.isDestroyed = true;
        _world.RunFrame();
        b.isDestroyed = true;
        _world.RunFrame();

        var next = Request("Spark", pooled: true);
        var after = Request("Spark", pooled: true);
        _world.RunFrame();
        Assert.Same(viewB, next.view.Value);
        Assert.Same(viewA, after.view.Value);
    }

    [Fact]
    public void A_pooled_view_without_a_pool_of_its_name_is_destroyed()
    {
        _world.AddTemplate("Card");
        var entity = Request("Card", pooled: false);
        var view = Served(entity);
        // The request was served as unpooled, so no pool named Card was made. Turning the flag on
        // afterwards asks for a return that has nowhere to go, and the view is destroyed instead.
        entity.isPooled = true;

        entity.isDestroyed = true;
        _world.RunFrame();

        Assert.True(view.sceneObject.IsDestroyed);
    }

    [Fact]
    public void A_reused_pooled_view_is_cleaned_up_once_for_its_old_entity()
    {
        _world.AddTemplate("Spark", childViews: 1);
        var first = Request("Spark", pooled: true);
        var view = Served(first);
        // Held from here on so that the same pool can be counted before and after reuse.
        var pool = _world.Game.GetEntityWithObjectPool("Spark")!.objectPool.Value;

        // The old entity's Destroyed event reaching the view twice must not push it into the pool twice.
        view.OnDestroyed(first);
        Assert.False(first.hasGameDestroyedListener);
        Assert.Null(view.ChildViews![0].LinkedEntity);
        // The direct call has already dropped the listener and the child links. This frame
        // destroys the entity as usual, and the pool must still end with one view, not two.
        first.isDestroyed = true;
        _world.RunFrame();

        Assert.Equal(1, pool.Count);
        var second = Request("Spark", pooled: true);
        Assert.Same(view, Served(second));
        Assert.Equal(0, pool.Count);
    }
}
