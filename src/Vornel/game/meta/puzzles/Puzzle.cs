using System.Numerics;
using Engine;

/// <summary>
/// The puzzle picture: nine pieces three by three over the outline, or the finished picture. A new piece flies in
/// spinning and lands; a bright band moving across the picture is its shine, and the finished picture's.
/// </summary>
public sealed class Puzzle : Behaviour
{
    /// <summary>Canvas units per picture pixel at scale 1: a 300-pixel picture fills 900 units of the popup.</summary>
    public const float PixelScale = 3f;
    public const float TileScale = 1f / 3f;
    public const float ShineSeconds = 2f;

    public Image CompleteImage = null!;
    public Image Pattern = null!;
    public PuzzlePieceView[] Pieces = [];
    /// <summary>A ring that flashes where a piece lands.</summary>
    public Image FitParticle = null!;
    /// <summary>The bright band of the shine, clipped to the picture.</summary>
    public RectTransform ShineBand = null!;
    /// <summary>Distance between piece centres at scale 1, in canvas units.</summary>
    public float scaleAmount = 300f;
    /// <summary>A piece picture's nominal size in pixels, its tab margins included; a larger one is shifted.</summary>
    public Vector2 baseScale = new(150, 150);

    private readonly TweenSlot _shine = new();
    private readonly TweenSlot _fit = new();
    private float _scale = 1f;

    public bool IsShowingComplete => CompleteImage.Enabled && !Pattern.Enabled;

    public void Setup(PuzzleData data, int[] state, bool isComplete, float scale, bool isSelected)
    {
        _scale = scale;
        _shine.Kill();
        ShineBand.SceneObject.SetActive(false);
        FitParticle.Enabled = false;
        Pattern.Sprite = data.Pattern;
        var k = data.Pieces.Length / 3;
        for (var r = 0; r < k; r++)
            for (var c = 0; c < k; c++)
            {
                var i = r * k + c;
                var piece = data.Pieces[i];
                var (xDif, yDif) = Offsets(data.PatternId, piece);
                Pieces[i].Setup(piece, c, r, scaleAmount, xDif, yDif, scale);
            }
        var size = data.Pattern is { } pattern ? pattern.Size * PixelScale * scale : Vector2.Zero;
        Pattern.RectTransform.SizeDelta = size;
        CompleteImage.RectTransform.SizeDelta = size;
        ((RectTransform)Transform).SizeDelta = size;
        if (isComplete)
        {
            CompleteImage.Sprite = data.Icon;
            CompleteImage.Enabled = true;
            Pattern.Enabled = false;
            if (isSelected) Shine(0, ShineSeconds);
            return;
        }
        CompleteImage.Enabled = false;
        Pattern.Enabled = true;
        foreach (var number in state)
            if (number >= 0 && number < Pieces.Length) Pieces[number].Show();
    }

    /// <summary>Flies piece <paramref name="number"/> into place; <paramref name="onComplete"/> follows its landing.</summary>
    public void Reveal(int number, Action<Puzzle>? onComplete)
    {
        var piece = Pieces[number];
        FitParticle.RectTransform.AnchoredPosition = piece.Home;
        piece.Reveal(_ =>
        {
            Shine(0, ShineSeconds);
            FitParticle.Enabled = true;
            FitParticle.Transform.LocalScale = new Vector3(0.5f);
            FitParticle.Color = FitParticle.Color.WithAlpha(0.9f);
            _fit.Set(Tween.Sequence()
                .Join(FitParticle.Transform.TweenScale(1.6f, 0.5f))
                .Join(FitParticle.TweenAlpha(0, 0.5f))
                .OnComplete(() => FitParticle.Enabled = false));
            onComplete?.Invoke(this);
        });
    }

    /// <summary>A band sweeping the finished picture after <paramref name="delay"/>; kept, and handed back for chaining.</summary>
    public Sequence Shine(float delay, float duration)
    {
        var band = ShineBand;
        var width = CompleteImage.RectTransform.SizeDelta.X;
        var sequence = Tween.Sequence()
            .AppendInterval(delay)
            .AppendCallback(() =>
            {
                band.SceneObject.SetActive(true);
                band.SizeDelta = new Vector2(width * 0.25f, CompleteImage.RectTransform.SizeDelta.Y * 1.6f);
            })
            .Append(Tween.To(() => 0f, v => band.AnchoredPosition = new Vector2((v - 0.5f) * width * 1.5f, 0), 1f, duration))
            .OnComplete(() => band.SceneObject.SetActive(false));
        sequence.OnKill(() => band.SceneObject.SetActive(false));
        return _shine.Set(sequence);
    }

    protected override void OnDestroy()
    {
        _shine.Kill();
        _fit.Kill();
    }

    // A picture wider or taller than the nominal piece carries a tab; PatternId says to which side it sticks out.
    private (float X, float Y) Offsets(int patternId, Sprite piece)
    {
        var xDif = (piece.Size.X - baseScale.X) / 2 * PixelScale;
        var yDif = (piece.Size.Y - baseScale.Y) / 2 * PixelScale;
        return patternId switch
        {
            2 => (xDif, -yDif),
            3 => (-xDif, -yDif),
            4 => (-xDif, yDif),
            _ => (xDif, yDif),
        };
    }
}

/// <summary>One piece of the puzzle picture, hidden until collected.</summary>
public sealed class PuzzlePieceView : Behaviour
{
    private const float FlyFrom = 1000f;

    public Image Piece = null!;

    private readonly TweenSlot _reveal = new();

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Where the piece sits in the picture.</summary>
    public Vector2 Home { get; private set; }

    public bool IsShown => Piece.Enabled;

    public void Setup(Sprite sprite, int x, int y, float scaleAmount, float xDif, float yDif, float scale)
    {
        _reveal.Kill();
        Piece.Sprite = sprite;
        RectTransform.SizeDelta = sprite.Size * Puzzle.PixelScale * scale;
        var s = scaleAmount;
        Home = new Vector2((x * s - s + xDif) * scale, (s - y * s - yDif) * scale);
        RectTransform.AnchoredPosition = Home;
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
        Piece.Enabled = false;
    }

    public void Show() => Piece.Enabled = true;

    public void Reveal(Action<PuzzlePieceView>? onComplete)
    {
        Show();
        RectTransform.AnchoredPosition = new Vector2(Home.X, FlyFrom);
        Transform.LocalScale = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.SetAsLastSibling();
        var turn = Tween.To(() => 0f, a => Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a), MathF.PI * 2, 0.7f);
        var sequence = Tween.Sequence()
            .Insert(0.5f, turn)
            .Insert(0.5f, RectTransform.TweenAnchoredPosition(Home, 0.7f))
            .Insert(0.6f, Transform.TweenScale(1.5f, 0.7f))
            .Insert(1.3f, Transform.TweenScale(1f, 0.15f).SetEase(Ease.OutBack))
            .SetEase(Ease.OutQuad)
            .OnComplete(() =>
            {
                Contexts.sharedInstance.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Medium);
                onComplete?.Invoke(this);
            });
        _reveal.Set(sequence);
    }

    protected override void OnDestroy() => _reveal.Kill();
}
