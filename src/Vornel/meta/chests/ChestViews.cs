/*
 * Animates a chest and reveals what lies under it, as separate behaviours with no reference to
 * each other; the popup pairs them by index. Setup returns each to its closed state and has to run
 * before the rest. A tap or a rewarded video merely invokes the registered callback, which fills
 * the content through SetCoins or SetSkinReward and then calls Open to show it. The wiggle,
 * opening, flare rotation and reveal are held in tween slots so OnDestroy can kill them.
 */
using System.Numerics;
using Engine;

/// <summary>A chest model: it wiggles while closed, and opening punches it, swings the lid up and shrinks it away.</summary>
public sealed class ChestView : Behaviour
{
    public Transform ChestLid = null!;

    private readonly TweenSlot _wiggleTween = new();
    private readonly TweenSlot _openTween = new();

    public bool IsOpening => _openTween.Current is not null;

    public void Setup()
    {
        // Splits the half-second rest around the wiggle so that chests move out of step while
        // keeping the same 1.3 s period: an offset of 0.2 waits 0.3 s, wiggles for 0.8 s, then
        // rests 0.2 s.
        var offset = RandomService.View.Float(0f, 0.5f);
        ChestLid.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        _wiggleTween.Kill();
        _wiggleTween.Set(Tween.Sequence()
            .AppendInterval(0.5f - offset)
            .Append(Roll(0, 0.1f))
            .Append(Roll(5, 0.2f))
            .Append(Roll(-5, 0.2f))
            .Append(Roll(5, 0.2f))
            .Append(Roll(0, 0.1f))
            .AppendInterval(offset)
            .SetLoops(-1));
    }

    public void Open()
    {
        // The wiggle loops endlessly on the same rotation that the opening first levels, so it has
        // to stop before the new sequence starts.
        _wiggleTween.Kill();
        _openTween.Kill();
        // Takes 0.8 s: level by 0.2, then punch and lid together until 0.5, then shrink to
        // nothing. The lid pitches by -40 degrees about its X axis.
        _openTween.Set(Tween.Sequence()
            .Append(Roll(0, 0.2f))
            .Append(Transform.PunchScale(new Vector3(0.1f), 0.3f, 10, 1f))
            .Join(ChestLid.TweenLocalRotation(Quaternion.CreateFromYawPitchRoll(0, -40f * MathF.PI / 180f, 0), 0.3f))
            .Append(Transform.TweenScale(Vector3.Zero, 0.3f)));
    }

    protected override void OnDestroy()
    {
        _wiggleTween.Kill();
        _openTween.Kill();
    }

    /// <summary>
    /// Turns to an absolute angle about Z, not by a further amount, so Roll(0) levels the chest
    /// from any tilt. The quaternion needs radians: 5 degrees is about 0.087.
    /// </summary>
    private Tween Roll(float degrees, float duration) =>
        Transform.TweenLocalRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f), duration);
}

/// <summary>
/// What lies under a chest: coins or the chest skin, revealed when it opens. The first chest opens with a tap; after
/// that each closed chest opens only through its rewarded-video button.
/// </summary>
public sealed class ChestContentView : Behaviour, IPointerClickHandler
{
    public Image Flare = null!;
    public SkinRewardView SkinRewardView = null!;
    public CoinRewardView CoinReward = null!;
    public UiButton RewardedButton = null!;
    public RectTransform Inside = null!;

    private Action? _onClick;
    private readonly TweenSlot _flareLoop = new();
    private readonly TweenSlot _reveal = new();
    /// <summary>
    /// Gates direct taps only; the video button invokes the callback without checking it.
    /// </summary>
    private bool _isClickable;
    private bool _isOpen;
    private int _chestIndex;

    public bool IsOpen => _isOpen;

    public void Setup(int index)
    {
        _chestIndex = index;
        // Zero scale keeps the reward hidden, even once filled in, until Open grows it.
        Inside.Transform.LocalScale = Vector3.Zero;
        Flare.RaycastTarget = false;
        Flare.SceneObject.SetActive(false);
        SkinRewardView.SetActive(false);
        CoinReward.SetActive(false);
        RewardedButton.SceneObject.SetActive(false);
        RewardedButton.IsInteractable = true;
        // Clearing first keeps a repeated Setup from registering the video handler twice, which
        // would request two videos for one press.
        RewardedButton.RemoveAllClickListeners();
        RewardedButton.AddClickListener(TriggerRewardedOpen);
        _isClickable = true;
        _isOpen = false;
    }

    public void AddClickListener(Action action) => _onClick += action;

    public void RemoveAllListeners() => _onClick = null;

    public void OnPointerClick(PointerEventData data)
    {
        if (_isClickable) _onClick?.Invoke();
    }

    /// <summary>
    /// The button stays disabled while the video is pending, so one press makes one request. Both
    /// callbacks enable it again, but the chest opens only when the first reports a reward.
    /// </summary>
    public void TriggerRewardedOpen(UiButton button)
    {
        button.IsInteractable = false;
        AdService.Instance.ShowRewardedVideo(new AdCallParameters("skin", "chest_open"), rewarded =>
        {
            if (rewarded) _onClick?.Invoke();
            button.IsInteractable = true;
        }, () => button.IsInteractable = true);
    }

    /// <summary>
    /// Runs on every chest after each opening. An open chest gets its button hidden, a closed one
    /// gets it shown, and direct taps end for both; Open must therefore have set the flag
    /// beforehand.
    /// </summary>
    public void EnableRewarded()
    {
        RewardedButton.SceneObject.SetActive(!_isOpen);
        _isClickable = false;
    }

    public void Open()
    {
        // Set at once rather than when the animation ends, because EnableRewarded reads it
        // straight after this call.
        _isOpen = true;
        var inside = Inside;
        // The reward grows from 0.2 to 0.7 s while it hops: up to Y 80 by 0.4 s, slowing, then
        // down to 0 by 0.6 s, speeding up. Only Y is written, so X keeps its layout value.
        _reveal.Set(Tween.Sequence()
            .Insert(0.2f, inside.Transform.TweenScale(Vector3.One, 0.5f))
            .Insert(0.2f, Tween.To(() => inside.AnchoredPosition.Y, y => inside.AnchoredPosition = new Vector2(inside.AnchoredPosition.X, y), 80f, 0.2f)
                .SetEase(Ease.OutQuad))
            .Insert(0.4f, Tween.To(() => inside.AnchoredPosition.Y, y => inside.AnchoredPosition = new Vector2(inside.AnchoredPosition.X, y), 0f, 0.2f)
                .SetEase(Ease.InQuad)));
    }

    /// <param name="caption">The skin's name, under its picture.</param>
    public void SetSkinReward(Sprite? picture, string caption)
    {
        Flare.SceneObject.SetActive(true);
        Flare.Color = Flare.Color.WithAlpha(0);
        Flare.TweenAlpha(1, 0.3f).SetDelay(0.2f).SetTarget(this);
        // One turn each 5 s at constant speed; 360 and 0 degrees look alike, so the loop restarts
        // without a jump.
        _flareLoop.Set(Tween.To(() => 0f, a => Flare.Transform.LocalEulerAngles = new Vector3(0, 0, a), 360f, 5f)
            .SetEase(Ease.Linear).SetLoops(-1));
        SkinRewardView.SetActive(true);
        SkinRewardView.SetIcon(picture);
        SkinRewardView.SetCaption(caption);
    }

    /// <summary>Pays the chest's coins, flying from the chest, and reports them.</summary>
    public void SetCoins(int coins)
    {
        CoinReward.SetActive(true);
        CoinReward.SetCoins(coins);
        var game = Contexts.sharedInstance.game;
        var point = Transform.Position;
        game.CollectCurrencyAt(CurrencyService.GoldCurrencyId, new Vector2(point.X, point.Y), coins);
        // A missing wallet or balance is reported as 0. The chest number in the tracking call is
        // one-based, so index 0 becomes chest_1.
        var balance = BackendService.Instance.GetWallet()?.GetBalance(CurrencyService.GoldCurrencyId) ?? 0;
        Tracking.Instance?.TrackCurrencyReceived("chest", coins, balance, $"chest_{_chestIndex + 1}", CurrencyService.SoftCurrencyType);
    }

    protected override void OnDestroy()
    {
        _flareLoop.Kill();
        _reveal.Kill();
    }
}

/// <summary>
/// A picture shown or hidden as a whole: the badge of the best reward, and the skin under its chest, which also
/// names the skin, so the player knows what was won.
/// </summary>
public class SkinRewardView : Behaviour
{
    public Image Icon = null!;
    public UiLabel? Caption;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void SetIcon(Sprite? picture) => Icon.Sprite = picture;

    public void SetCaption(string caption)
    {
        // The caption label is optional; without one the text is dropped.
        if (Caption is not null) Caption.Text = caption;
    }
}

public sealed class BestRewardView : SkinRewardView;

/// <summary>The coins under a chest.</summary>
public sealed class CoinRewardView : Behaviour
{
    public UiLabel CoinLabel = null!;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void SetCoins(int coins) => CoinLabel.Text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
