using System.Numerics;
using Engine;

/// <summary>
/// The puzzle picture: nine pieces three by three over the outline, or the finished picture. A new piece flies in
/// spinning, lands and shines; the finished picture shines on its own outline.
/// </summary>
public sealed class Puzzle : Behaviour
{
    /// <summary>
    /// Canvas units per picture pixel at scale 1: the pictures are cut at half size (150-pixel pieces), so a
    /// 300-pixel picture fills the 900 units of the popup and piece centres stand 300 units apart.
    /// </summary>
    public const float PixelScale = 3f;
    public const float TileScale = 1f / 3f;
    public const float ShineSeconds = 2f;

    public Image CompleteImage = null!;
    public Image Pattern = null!;
    public PuzzlePieceView[] Pieces = [];
    /// <summary>A ring that flashes where a piece lands.</summary>
    public Image FitParticle = null!;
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
        ShineOff(CompleteImage);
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

    /// <summary>The finished picture's shine after <paramref name="delay"/>; kept, and handed back for chaining.</summary>
    public Sequence Shine(float delay, float duration)
    {
        var image = CompleteImage;
        var sequence = Tween.Sequence()
            .AppendInterval(delay)
            .AppendCallback(() => image.ShineOn = true)
            .Append(Sweep(image, duration))
            .OnKill(() => ShineOff(image));
        return _shine.Set(sequence);
    }

    /// <summary>Moves <paramref name="image"/>'s shine across it once, from before its left edge to past its right.</summary>
    public static Tween Sweep(Image image, float duration)
    {
        image.ShineLocation = 0f;
        return Tween.To(() => 0f, v => image.ShineLocation = v, 1f, duration).SetEase(Ease.Linear);
    }

    public static void ShineOff(Image image)
    {
        image.ShineOn = false;
        image.ShineLocation = 0f;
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
    private readonly TweenSlot _shine = new();

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Where the piece sits in the picture.</summary>
    public Vector2 Home { get; private set; }

    public bool IsShown => Piece.Enabled;

    public void Setup(Sprite sprite, int x, int y, float scaleAmount, float xDif, float yDif, float scale)
    {
        _reveal.Kill();
        _shine.Kill();
        Puzzle.ShineOff(Piece);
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
                Piece.ShineOn = true;
                Contexts.sharedInstance.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Medium);
                _shine.Set(Puzzle.Sweep(Piece, Puzzle.ShineSeconds).OnKill(() => Puzzle.ShineOff(Piece)));
                onComplete?.Invoke(this);
            });
        _reveal.Set(sequence);
    }

    protected override void OnDestroy()
    {
        _reveal.Kill();
        _shine.Kill();
    }
}
