/*
 * Mirrors the wallet's gold balance in a label and serves as the landing point for flying coins.
 * Awake subscribes to the wallet and shows its balance; OnEnable publishes the icon's position for
 * FlyingCurrencyView, and OnDisable withdraws it. OnBalanceChanged either sets the text at once or
 * starts a count-up that bounces the icon and fades the counter in. Count, bounce and fade have
 * separate tween slots, so one can be stopped without the others.
 */
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The coin balance counter. While enabled it is where flying coins land; a gain counts up to the new balance,
/// bouncing the icon for every coin, and shows the counter while it does.
/// </summary>
public sealed class CurrencyUiView : Behaviour
{
    private const float BounceScale = 1.1f;

    public UiLabel MoneyText = null!;
    public Transform? Icon;
    public CanvasGroup? Group;
    public bool StayVisibleAfterGain = true;

    private Contexts? _contexts;
    private GameEntity? _listener;
    private IBackendWallet? _wallet;
    /// <summary>
    /// Keeps the last icon position, so GetPosition still answers once the icon is gone; with no
    /// icon ever set it stays at zero.
    /// </summary>
    private Vector2 _position;
    /// <summary>
    /// Null until the first SetValue, and a balance arriving then is set without counting.
    /// </summary>
    private int? _currentValue;
    private bool _visible;
    private readonly TweenSlot _tween = new();
    private readonly TweenSlot _scaleSequence = new();
    private readonly TweenSlot _fadeTween = new();
    private readonly Func<Vector2> _getPosition;

    public CurrencyUiView() => _getPosition = GetPosition;

    /// <summary>The balance on display; it trails the wallet while counting up.</summary>
    public int? ShownValue => _currentValue;

    public bool Visible
    {
        get => _visible;
        set
        {
            if (value == _visible) return;
            // The fade is timed to end 2 * FlightDelay before the flight duration is over: with
            // duration 1 and delay 0.1 it waits 0.5 s and is done at 0.8 s. Short flights would
            // make the wait negative, hence the floor at 0.
            if (value) Show(0.3f, Math.Max(0, FlightDuration - 2 * FlightDelay - 0.3f));
            else Hide(0.3f, 0.5f);
        }
    }

    private float FlightDuration => _contexts is { config.hasCurrencyConfig: true } c ? c.config.currency.FlyingMoneyDuration : 1f;
    private float FlightDelay => _contexts is { config.hasCurrencyConfig: true } c ? c.config.currency.FlyingMoneyDelay : 0f;

    protected override void Awake()
    {
        _contexts = Contexts.sharedInstance;
        _listener = _contexts.game.CreateListenerEntity(this);
        _wallet = BackendService.Instance.GetWallet();
        if (_wallet is not null)
        {
            _wallet.OnBalanceChanged += OnBalanceChanged;
            SetValue(_wallet.GetBalance(CurrencyService.GoldCurrencyId));
        }
        if (Group is not null) Group.Alpha = 0;
    }

    protected override void OnEnable() =>
        _listener?.ReplaceTargetFlyingParticles(FlyingParticleTypeCollection.Currency, _getPosition);

    protected override void OnDisable()
    {
        if (_listener is { IsEnabled: true, hasTargetFlyingParticles: true }) _listener.RemoveTargetFlyingParticles();
        _tween.Kill();
        _fadeTween.Kill();
        _scaleSequence.Kill();
    }

    protected override void OnDestroy()
    {
        if (_wallet is not null) _wallet.OnBalanceChanged -= OnBalanceChanged;
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    public Vector2 GetPosition()
    {
        if (Icon is not null) _position = new Vector2(Icon.Position.X, Icon.Position.Y);
        return _position;
    }

    public void Show(float duration, float delay) => Fade(true, duration, delay);

    public void Hide(float duration, float delay) => Fade(false, duration, delay);

    private void Fade(bool visible, float duration, float delay)
    {
        // Recorded even without a Group, so Visible keeps answering when there is nothing to fade.
        _visible = visible;
        if (Group is null) return;
        _fadeTween.Kill();
        if (duration <= 0 && delay <= 0) Group.Alpha = visible ? 1 : 0;
        else _fadeTween.Set(Group.TweenAlpha(visible ? 1 : 0, duration).SetDelay(delay));
    }

    /// <summary>
    /// A gain counts up whenever the counter is on screen, also when the flight is requested after the payment, as
    /// every collection's is; a loss, or a change while the counter is away, only sets the text.
    /// </summary>
    public void OnBalanceChanged(string currency, int value)
    {
        if (currency != CurrencyService.GoldCurrencyId) return;
        if (!SceneObject.ActiveInHierarchy || _currentValue is not { } from || value <= from)
        {
            _tween.Kill();
            SetValue(value);
            return;
        }
        var duration = FlightDuration;
        // A gain of one coin counts faster: duration 1 and delay 0.1 give 0.8 s. The result can
        // drop below zero, which the tween call clamps.
        if (value - from == 1) duration -= 2 * FlightDelay;
        Visible = true;
        float shown = from;
        _tween.Set(Tween.To(() => shown, t =>
        {
            shown = t;
            // Truncation changes the text only when a whole coin is reached: from 10 to 13, a
            // tween value of 11.7 shows 11. Coins passed within one update share a single bounce.
            var n = (int)t;
            if (n == _currentValue) return;
            if (n > _currentValue) Bounce();
            SetValue(n);
        }, value, Math.Max(0, duration)).OnComplete(() =>
        {
            // Sets the exact balance at the end, since a float cannot hold every int above
            // 16,777,216.
            SetValue(value);
            Visible = StayVisibleAfterGain;
        }));
    }

    private void Bounce()
    {
        if (Icon is null) return;
        var icon = Icon;
        _scaleSequence.Set(Tween.Sequence()
            .Append(icon.TweenScale(BounceScale, 0.2f))
            .Append(icon.TweenScale(1f, 0.1f)));
    }

    /// <summary>
    /// Sole writer of _currentValue, which keeps ShownValue and the label in step.
    /// </summary>
    private void SetValue(int value)
    {
        _currentValue = value;
        if (MoneyText is not null) MoneyText.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
