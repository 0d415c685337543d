/*
 * Checks that a recycling list shows entities through reused cells, and that clearing the entities
 * falls back to a source that knows only a count. The constructor builds a canvas, a 400 by 300
 * viewport with a scroll rect, and a list of rows 100 high, then puts the view on top of the list.
 * Contexts.sharedInstance is set first, since the cells are expected to receive exactly that
 * instance.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.ui.lists;

using Contexts = global::Contexts;

public sealed class RecyclingListViewTests : IDisposable
{
    private sealed class Cell : Behaviour, ICell
    {
        public GameEntity? Entity { get; private set; }
        public Contexts? Contexts { get; private set; }

        /// <summary>
        /// Keeps only the latest call, so a reused cell reports the entity it shows now.
        /// </summary>
        public void Setup(Contexts contexts, GameEntity entity)
        {
            Contexts = contexts;
            Entity = entity;
        }
    }

    private readonly HeadlessEngine _engine = new();
    private readonly Contexts _contexts = new();
    private readonly RecyclingListView _view;

    public RecyclingListViewTests()
    {
        Contexts.sharedInstance = _contexts;
        var canvas = SceneObject.CreateUi("Canvas");
        canvas.AddComponent<Canvas>();
        var viewport = UiBuilder.Node("List", canvas.Transform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(200, -150), new Vector2(400, 300));
        viewport.AddComponent<Image>();
        var content = UiBuilder.Node("Content", viewport.Transform, new Vector2(0, 1), Vector2.One);
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        var list = viewport.AddComponent<RecyclingList>();
        list.ScrollRect = scroll;
        list.ItemHeight = 100;
        list.CreateItem = parent =>
        {
            var item = SceneObject.CreateUi("Cell", parent);
            item.AddComponent<Cell>();
            return item.RectTransform!;
        };
        // The list is handed over in the callback, as part of adding the component and not after
        // AddComponent has returned.
        _view = viewport.AddComponent<RecyclingListView>(view => view.List = list);
    }

    public void Dispose()
    {
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    /// <summary>
    /// Looks a cell up by the index it currently stands for, because reuse breaks any fixed link
    /// between position and index. Single throws when no cell, or more than one, has that index, so
    /// asking for a row out of sight fails the test.
    /// </summary>
    private Cell CellAt(int index) => _view.List.ItemViews.Single(item => _view.List.IndexOf(item) == index).SceneObject.GetComponent<Cell>()!;

    [Fact]
    public void Entities_fill_the_cells_in_sight_with_the_shared_contexts_and_scrolling_sets_up_the_next_ones()
    {
        var entities = Enumerable.Range(0, 20).Select(_ => _contexts.game.CreateEntity()).ToArray();

        _view.Entities = entities;

        var source = Assert.IsType<RecyclingListEntitySource>(_view.DataSource);
        Assert.Equal(20, source.Count);
        Assert.Same(entities[3], source[3]);
        Assert.Same(entities[2], CellAt(2).Entity);
        Assert.Same(_contexts, CellAt(2).Contexts);

        // Zero is the bottom end. Twenty rows need 2000 of height against 300 in sight, so row 19
        // has no cell until this scroll.
        _view.List.ScrollRect.VerticalNormalizedPosition = 0f;
        Assert.Same(entities[19], CellAt(19).Entity);
    }

    [Fact]
    public void Setting_no_entities_returns_to_the_index_only_source()
    {
        _view.Entities = [_contexts.game.CreateEntity()];
        // Set while one entity is the source; the count has to survive until the entities are
        // cleared.
        _view.ItemCount = 5;

        _view.Entities = null;

        Assert.IsNotType<RecyclingListEntitySource>(_view.DataSource);
        Assert.Equal(5, _view.DataSource.Count);
        // Three rows of 100 fill the height of 300 and one more is kept active, so 4 of the 5
        // items have a live cell.
        Assert.Equal(4, _view.List.ItemViews.Count(item => item.SceneObject.ActiveSelf));
    }
}
