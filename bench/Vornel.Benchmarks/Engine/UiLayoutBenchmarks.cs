/*
 * Builds one canvas holding a forty-row column and a masked, scrolling viewport, then times three
 * pieces of UI work on it separately. Setup wires a recycling list to the viewport's scroll rect
 * and runs one frame, so the first frame's work is not measured. The benchmarks share that tree, a
 * reused draw-item list and a scroll position that carries over from call to call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Vornel.Benchmarks.Engine;

/// <summary>
/// The UI work an enabled layout and a scrolling, masked list add to each frame: laying out a column, collecting
/// draw items under a mask, and scrolling a recycling list by one step.
/// </summary>
[MemoryDiagnoser]
public class UiLayoutBenchmarks
{
    private sealed class Source : IRecyclingListSource
    {
        public int Count => 1000;

        /// <summary>
        /// Index 37 gives 37 % 10 = 7 and a fill of 0.7, so neighbouring items differ. The item
        /// must carry an Image, which CreateItem below adds.
        /// </summary>
        public void Fill(RectTransform item, int index) => item.SceneObject.GetComponent<Image>()!.FillAmount = index % 10 / 10f;
    }

    private EngineHost _host = null!;
    private VerticalLayoutGroup _column = null!;
    private Canvas _canvas = null!;
    private ScrollRect _scroll = null!;
    private readonly List<UiDrawItem> _items = [];
    private float _position = 1f;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new HeadlessBackend(1080, 1920));
        _canvas = SceneObject.CreateUi("Canvas").AddComponent<Canvas>();
        var column = SceneObject.CreateUi("Column", _canvas.Transform);
        column.RectTransform!.SizeDelta = new Vector2(800, 1600);
        _column = column.AddComponent<VerticalLayoutGroup>();
        _column.Spacing = 8;
        // Forty rows of 32 with 39 gaps of 8 take 1592 units, which fits the column's height of
        // 1600.
        for (var i = 0; i < 40; i++)
        {
            var row = SceneObject.CreateUi($"row {i}", column.Transform);
            row.RectTransform!.SizeDelta = new Vector2(800, 32);
            row.AddComponent<Image>();
        }

        var viewport = SceneObject.CreateUi("Viewport", _canvas.Transform);
        viewport.RectTransform!.SizeDelta = new Vector2(800, 1000);
        viewport.AddComponent<Image>();
        viewport.AddComponent<RectMask>();
        var content = SceneObject.CreateUi("Content", viewport.Transform).RectTransform!;
        _scroll = viewport.AddComponent<ScrollRect>();
        _scroll.Content = content;
        var list = viewport.AddComponent<RecyclingList>();
        list.ScrollRect = _scroll;
        list.ItemHeight = 90;
        list.Spacing = 10;
        list.CreateItem = parent =>
        {
            var item = SceneObject.CreateUi("item", parent);
            item.AddComponent<Image>();
            SceneObject.CreateUi("label", item.Transform).AddComponent<Text>().Value = "item";
            return item.RectTransform!;
        };
        list.Source = new Source();
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void LayOutAColumnOfForty() => _column.SetLayout();

    [Benchmark]
    public int CollectDrawItemsUnderAMask()
    {
        // Clearing keeps the list's capacity, so refilling it to the same size needs no new array.
        _items.Clear();
        _canvas.CollectDrawItems(_items);
        return _items.Count;
    }

    [Benchmark]
    public float ScrollTheRecyclingListOneStep()
    {
        // The position falls from 1 towards 0 in steps of 0.001 and then starts again at 1. A
        // thousand items of 90 with gaps of 10 in a viewport of 1000 leave about 99,000 units of
        // travel, so a step moves about 99 units, nearly one item.
        _position = _position <= 0f ? 1f : _position - 0.001f;
        _scroll.VerticalNormalizedPosition = _position;
        return _scroll.VerticalNormalizedPosition;
    }
}
