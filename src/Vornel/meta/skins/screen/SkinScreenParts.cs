using System.Numerics;
using Engine;

/// <summary>One page of the skin screen: the column of headings and rows, and the horizontal swipes that page on.</summary>
public sealed class SkinScreenPageView : Behaviour
{
    /// <summary>The parent of the page's headings and rows.</summary>
    public RectTransform Viewport = null!;
    public VerticalLayoutGroup Layout = null!;

    /// <summary>Raised with true to page forward, false to page back.</summary>
    public event Action<bool>? OnScroll;

    public void Scroll(bool forward) => OnScroll?.Invoke(forward);

    /// <summary>Makes the column as tall as what it holds, so the page scrolls over all of it.</summary>
    public void FitContent() => Viewport.SizeDelta = Viewport.SizeDelta with { Y = Layout.PreferredSize.Y };
}

/// <summary>
/// Turns a fast horizontal drag on a page into one page change; a drag that starts mostly vertical scrolls the
/// list and never pages, and one that starts sideways does not scroll. Speed is measured between two drag events.
/// </summary>
public sealed class PageScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float PageDistance = 20f;

    public SkinScreenPageView Page = null!;
    public ScrollRect Scroll = null!;
    private bool _isDragging;
    private Vector2 _currentDrag;
    private bool _horizontalDisabled;
    private bool _didJustStart;

    public void OnBeginDrag(PointerEventData data)
    {
        _isDragging = true;
        _didJustStart = true;
        _currentDrag = data.Position;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!_isDragging) return;
        var position = data.Position;
        if (_didJustStart && position != _currentDrag)
        {
            var moved = position - _currentDrag;
            if (MathF.Abs(moved.X) < MathF.Abs(moved.Y)) _horizontalDisabled = true;
            else Scroll.Vertical = false;
            _didJustStart = false;
        }
        if (!_horizontalDisabled)
        {
            var dx = _currentDrag.X - position.X;
            if (dx > PageDistance || dx < -PageDistance)
            {
                Page.Scroll(dx > 0);
                _isDragging = false;
            }
        }
        _currentDrag = position;
    }

    public void OnEndDrag(PointerEventData data)
    {
        _isDragging = false;
        _horizontalDisabled = false;
        Scroll.Vertical = true;
    }
}

/// <summary>A tab of the skin screen: the page's picture and name on a plate that shows whether it is the current page.</summary>
public sealed class SkinTabButtonView : Behaviour
{
    public Image Icon = null!;
    public Image? Plate;
    public UiLabel? Label;

    public void SetIcon(Sprite? sprite) => Icon.Sprite = sprite;
}

/// <summary>A section heading; it shows its text in capitals.</summary>
public sealed class SkinScreenHeadingView : Behaviour
{
    public UiLabel Label = null!;

    public void SetText(string text) => Label.Text = text.ToUpperInvariant();
}

/// <summary>Which bottom-bar buttons a page shows.</summary>
[Flags]
public enum SkinPageButtons
{
    None = 0,
    RewardedMoney = 1,
    UnlockRandomMoney = 2,
    UnlockRandomRewarded = 4,
}
