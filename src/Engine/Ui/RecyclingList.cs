namespace Engine;

/// <summary>What a <see cref="RecyclingList"/> shows: how many items, and how to fill an item view for one of them.</summary>
public interface IRecyclingListSource
{
    int Count { get; }

    void Fill(RectTransform item, int index);
}

/// <summary>
/// A vertical list on a <see cref="ScrollRect"/> that makes only as many item views as fit in the viewport, plus
/// one, and reuses them as the content scrolls: each view is moved to the next index coming into sight and filled
/// again from the <see cref="Source"/>. Items are <see cref="ItemHeight"/> tall, <see cref="Spacing"/> apart, as wide
/// as the content.
/// </summary>
public sealed class RecyclingList : Behaviour
{
    private readonly List<RectTransform> _pool = [];
    private readonly List<int> _shown = [];
    private IRecyclingListSource? _source;

    public ScrollRect ScrollRect
    {
        get;
        set
        {
            field?.ValueChanged -= OnScrolled;
            field = value;
            field.ValueChanged += OnScrolled;
        }
    } = null!;

    /// <summary>Builds one item view under the content it is given.</summary>
    public Func<Transform, RectTransform> CreateItem { get; set; } = null!;

    public float ItemHeight { get; set; } = 100f;

    public float Spacing { get; set; }

    public IRecyclingListSource? Source
    {
        get => _source;
        set
        {
            _source = value;
            Reload();
        }
    }

    /// <summary>The item views made so far, in the order they were made.</summary>
    public IReadOnlyList<RectTransform> ItemViews => _pool;

    /// <summary>The index an item view shows, or -1 while it is hidden.</summary>
    public int IndexOf(RectTransform itemView) => _pool.IndexOf(itemView) is var slot and >= 0 ? _shown[slot] : -1;

    /// <summary>Sizes the content for the source's items and fills every view again.</summary>
    public void Reload()
    {
        var content = ScrollRect.Content ?? throw new InvalidOperationException("The list's scroll view has no content.");
        var count = _source?.Count ?? 0;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = content.SizeDelta with { Y = count > 0 ? count * Step - Spacing : 0f };
        var needed = System.Math.Min(count, (int)MathF.Ceiling(ScrollRect.Viewport.Rect.Height / Step) + 1);
        while (_pool.Count < needed)
        {
            _pool.Add(CreateItem(content));
            _shown.Add(-1);
        }
        for (var slot = 0; slot < _shown.Count; slot++) _shown[slot] = -1;
        // Setting the position again keeps it inside the new content's edges.
        ScrollRect.VerticalNormalizedPosition = ScrollRect.VerticalNormalizedPosition;
        Refresh();
    }

    protected override void OnDestroy() => ScrollRect?.ValueChanged -= OnScrolled;

    private float Step => ItemHeight + Spacing;

    private void OnScrolled(Vector2 position) => Refresh();

    /// <summary>Gives each view the index that belongs in its slot; index i always lives in slot i modulo the pool size.</summary>
    private void Refresh()
    {
        if (_pool.Count == 0) return;
        var count = _source?.Count ?? 0;
        var scrolled = MathF.Max(0f, ScrollRect.Content!.AnchoredPosition.Y);
        var first = (int)(scrolled / Step);
        for (var i = 0; i < _pool.Count; i++)
        {
            var index = first + i;
            var slot = index % _pool.Count;
            var view = _pool[slot];
            if (index >= count)
            {
                view.SceneObject.SetActive(false);
                _shown[slot] = -1;
                continue;
            }
            view.SceneObject.SetActive(true);
            if (_shown[slot] == index) continue;
            _shown[slot] = index;
            view.AnchorMin = new Vector2(0f, 1f);
            view.AnchorMax = Vector2.One;
            view.Pivot = new Vector2(0.5f, 1f);
            view.SizeDelta = new Vector2(0f, ItemHeight);
            view.AnchoredPosition = new Vector2(0f, -index * Step);
            _source!.Fill(view, index);
        }
    }
}
