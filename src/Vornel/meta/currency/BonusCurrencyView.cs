using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The level-end coin panel of the framework's popups. On the levels that offer it, a rewarded video multiplies
/// the coins, paid at once and flying from the button; otherwise the plain amount is paid when the panel goes away.
/// Either way the level's coins are paid once per set-up, however often the popup is hidden.
/// </summary>
public sealed class BonusCurrencyView : Behaviour
{
    public const string DetailsPrefix = "lvl_";
    private static readonly Vector3 Punch = new(0.1f, 0.1f, 0f);
    private const float PulseScale = 1.1f;

    public SceneObject CoinsRow = null!;
    public UiButton BonusButton = null!;
    public UiLabel BonusCurrency = null!;
    public UiLabel MultiplierLabel = null!;
    public UiLabel BonusCurrencyWithRewarded = null!;
    public CanvasGroup BonusCurrencyParent = null!;

    private Contexts? _contexts;
    private LayoutElement? _layoutElement;
    private int _currency;
    private bool _claimed = true;
    private bool _showBonusParent;
    private readonly TweenSlot _multiplierTween = new();
    private readonly TweenSlot _offerTween = new();

    public int Currency => _currency;

    /// <summary>This level offers the multiplier.</summary>
    public bool OffersMultiplier => _showBonusParent;

    /// <summary>The level's coins are paid, multiplied or plain.</summary>
    public bool Claimed => _claimed;

    private int Multiplier => _contexts is { config.hasLevelCurrencyConfig: true } c ? c.config.levelCurrency.CurrencyMultiplier : 1;

    protected override void Awake()
    {
        BonusButton.AddClickListener(GetBonusRewardedCurrency);
        _layoutElement = SceneObject.GetComponent<LayoutElement>();
    }

    public void Setup(Contexts contexts)
    {
        _contexts = contexts;
        _claimed = false;
        var game = contexts.game;
        if (_layoutElement is not null) _layoutElement.IgnoreLayout = game.isLevelFailed;
        BonusCurrencyParent.SceneObject.SetActive(false);
        // Without the level's coins nothing is due: an earlier level's amount is never paid twice.
        _currency = !game.isLevelFailed && game.hasLevelEndCurrency ? game.levelEndCurrency.Value : 0;
        CoinsRow.SetActive(_currency > 0);
        _showBonusParent = _currency > 0 && contexts.config.hasLevelCurrencyConfig
            && contexts.config.levelCurrency.OffersMultiplier(LevelService.CompletedLevels);
        BonusButton.SceneObject.SetActive(true);
        BonusButton.IsInteractable = true;
        BonusCurrency.Text = "+" + _currency.ToString(CultureInfo.InvariantCulture);
        var localization = contexts.app.localizationEntity?.localization.value;
        var multiplier = Multiplier.ToString(CultureInfo.InvariantCulture);
        MultiplierLabel.Text = localization?.CurrencyMultiplier(multiplier) ?? "x" + multiplier;
        BonusCurrencyWithRewarded.Text = "+" + (_currency * Multiplier).ToString(CultureInfo.InvariantCulture);
    }

    public void ShowAnimation()
    {
        if (!_showBonusParent || _claimed) return;
        BonusCurrencyParent.SceneObject.SetActive(true);
        BonusCurrencyParent.Alpha = 0;
        _offerTween.Set(Tween.Sequence()
            .Insert(0, BonusCurrencyParent.TweenAlpha(1, 0.2f))
            .Insert(0, BonusCurrencyParent.Transform.PunchScale(Punch, 0.5f, 7, 1f)));
    }

    protected override void OnEnable()
    {
        var label = MultiplierLabel.Transform;
        _multiplierTween.Set(Tween.Sequence()
            .Append(label.TweenScale(PulseScale, 0.5f))
            .Append(label.TweenScale(1f, 0.5f))
            .SetLoops(-1));
    }

    public void GetBonusRewardedCurrency(UiButton button)
    {
        if (_claimed) return;
        BonusButton.IsInteractable = false;
        AdService.Instance.ShowRewardedVideo(new AdCallParameters("level", "bonus_currency_level_complete"), rewarded =>
        {
            if (rewarded) GetBonusCurrency();
            BonusButton.IsInteractable = true;
        }, () => BonusButton.IsInteractable = true);
    }

    /// <summary>Pays the multiplied coins from the button; closing the popup then pays nothing more.</summary>
    public void GetBonusCurrency()
    {
        if (_claimed || _contexts is null) return;
        _claimed = true;
        var from = BonusButton.Transform.Position;
        var paid = _currency * Multiplier;
        LevelEndCoins.Pay(_contexts.game, paid, DetailsPrefix, new Vector2(from.X, from.Y));
        BonusButton.SceneObject.SetActive(false);
        // The panel shows what was paid, not the plain amount the video replaced.
        BonusCurrency.Text = "+" + paid.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDisable()
    {
        if (!_claimed && _contexts is not null)
        {
            _claimed = true;
            LevelEndCoins.Pay(_contexts.game, _currency, DetailsPrefix);
        }
        _multiplierTween.Kill();
        _offerTween.Kill();
        MultiplierLabel.Transform.LocalScale = Vector3.One;
    }
}
