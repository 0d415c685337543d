/*
 * Builds the screen from the skins config and runs its paging and unlocks. Link clears what an
 * earlier use left, renders the pages, tabs and cells, then shows page 0. Tabs and swipes go
 * through SetPage, which updates the bar, title and coin display and leaves the slide to
 * ChangePage. Cells, bar buttons and coin display are kept in arrays indexed by page number, which
 * rendering must fill before SetPage reads them. The random unlock runs a tween that ends in
 * FinishRoulette, where the price is taken and the skin unlocked.
 */
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The skin screen: a page per catalogue page with a tab each, every page a column of sections by unlock type with
/// rows of skin cells. The bottom bar offers what the current page sells: a random skin for coins, a random skin
/// for a rewarded video and coins for a rewarded video. The random unlock runs a roulette over the page's
/// candidates and always lands on the first in unlock order.
/// </summary>
public class SkinScreenView : ModalUiScreen, IModalDelegate, IAnySkinCostListener
{
    public const string AdFeature = "skin";
    public const string RandomRewardedLocation = "skin_unlock_rewarded_random";
    public const string MoneyLocation = "skin_get_money";
    public const float RouletteDuration = 3f;
    /// <summary>
    /// The tween value runs from 0 to 10.9 and is cut to a whole step, so the steps go from 0 to 10
    /// and the last stays lit from 10 up to 10.9. RouletteLanding must remain the whole part of
    /// this number, or the highlight would not end on the skin that gets unlocked.
    /// </summary>
    public const float RouletteEnd = 10.9f;
    public const int RouletteLanding = 10;
    private const float DenseSpacing = 10f;
    private const float BarlessBottomInset = 100f;

    public Template PageTemplate = null!;
    public UiButton UnlockRandomMoneyButton = null!;
    public UiButton GetMoneyThroughAdsButton = null!;
    public UiButton UnlockRandomRewardedButton = null!;
    public UiLabel SkinCostText = null!;
    public UiLabel AdRewardText = null!;
    public CanvasGroup MoneyPool = null!;
    public Template RowTemplate = null!;
    public Template HeadingTemplate = null!;
    /// <summary>
    /// Cells per row. It must be above zero, because RenderGrid moves through the ids in steps of
    /// this size and would not get past the first one otherwise.
    /// </summary>
    public int Columns = 3;

    /// <summary>The row template's spacing, which is also the pages' spacing between sections and rows.</summary>
    public float RowSpacing;
    public RectTransform PageContainer = null!;
    public RectTransform BottomContainer = null!;
    public RectTransform TabContainer = null!;
    public UiLabel Title = null!;
    public Template HeadTabTemplate = null!;

    /// <summary>The tab-strip pictures for a screen of one to four pages, one per active page.</summary>
    public List<Sprite> ActiveTabs1 = [];
    public List<Sprite> ActiveTabs2 = [];
    public List<Sprite> ActiveTabs3 = [];
    public List<Sprite> ActiveTabs4 = [];
    public Image? TabImage;

    /// <summary>Covers the screen while the roulette runs, so no tap or swipe reaches it.</summary>
    public SceneObject TouchBlocker = null!;

    public Color ActiveTabColor = Color.White;
    public Color InactiveTabColor = Color.White;

    private readonly TweenSlot _unlockTween = new();
    private readonly TweenSlot _changePageSequence = new();
    private readonly TweenSlot _moneyFade = new();
    /// <summary>
    /// One dictionary per page, null until RenderPages has run and again after ResetState.
    /// </summary>
    private Dictionary<string, SkinSelectionBase>[]? _skinSelections;
    private SkinPageButtons[] _skinButtonsOnPage = [];
    private bool[] _showCurrencyOnPage = [];
    /// <summary>
    /// Limits the Instagram cell to one per rendering of the screen.
    /// </summary>
    private bool _instaAdded;
    private int _page;
    private readonly List<RectTransform> _pages = [];
    private readonly List<SkinTabButtonView> _tabs = [];

    private static ISkinConfig Config => Contexts.sharedInstance.config.skin;

    private static IReadOnlyList<SkinPage> Pages => Contexts.sharedInstance.config.skinsConfig.value.SkinPages;

    /// <summary>The cells of every page by skin id, in the order they were placed.</summary>
    public IReadOnlyList<IReadOnlyDictionary<string, SkinSelectionBase>> Cells => _skinSelections ?? [];

    public IReadOnlyList<RectTransform> PageObjects => _pages;

    public IReadOnlyList<SkinTabButtonView> Tabs => _tabs;

    public bool IsRouletteRunning => _unlockTween.IsPlaying;

    public bool IsChangingPage => _changePageSequence.IsPlaying;

    public SkinPageButtons ButtonsOn(int page) => _skinButtonsOnPage[page];

    public bool ShowsCurrencyOn(int page) => _showCurrencyOnPage[page];

    public SkinPage GetSkinPage() => Pages[_page];

    public int GetPage() => _page;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // SetPage treats the present value as the page being left and uses it as an index. A 3
        // left from an earlier use would be out of range if there were now only 2 pages.
        _page = 0;
        entity.AddAnySkinCostListener(this);
        ResetState();
        RenderPages();
        SetPage(0, initial: true);
        AdRewardText.Text = "+" + Config.AdReward.ToString(CultureInfo.InvariantCulture);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        // The roulette is killed without being completed, so FinishRoulette does not run; the
        // tween's OnKill lifts the touch blocker.
        _unlockTween.Kill();
        _contexts!.game.CreateEntity().isSkinChangedTrackRequest = true;
        base.OnDestroyed(entity);
    }

    protected override void OnDestroy()
    {
        _unlockTween.Kill();
        _changePageSequence.Kill();
        _moneyFade.Kill();
    }

    /// <summary>
    /// The coin button unlocks straight from the click, while the two video buttons pass their
    /// action to ShowRewardedVideo as a callback. Pair this with RemoveListeners, since each call
    /// adds another set of listeners.
    /// </summary>
    public void AddListeners()
    {
        UnlockRandomMoneyButton.AddClickListener(_ => UnlockRandomSkin(SkinUnlockType.Money));
        UnlockRandomRewardedButton.AddClickListener(button => button.ShowRewardedVideo(
            new AdCallParameters(AdFeature, RandomRewardedLocation, null), () => UnlockRandomSkin(SkinUnlockType.RewardedRandom), null));
        GetMoneyThroughAdsButton.AddClickListener(button => button.ShowRewardedVideo(
            new AdCallParameters(AdFeature, MoneyLocation), GetMoneyThroughAds, null));
    }

    /// <summary>
    /// Clears every click listener of these three buttons, including any added from elsewhere.
    /// </summary>
    public void RemoveListeners()
    {
        UnlockRandomMoneyButton.RemoveAllClickListeners();
        UnlockRandomRewardedButton.RemoveAllClickListeners();
        GetMoneyThroughAdsButton.RemoveAllClickListeners();
    }

    public virtual void OnAnySkinCost(GameEntity entity, string type, int value)
    {
        // The label shows the current page's price only, so prices of other types are ignored
        // here; SetPage calls this itself when the page changes.
        if (type == GetSkinPage().Type) SkinCostText.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// False when the page's type has no price entity. A missing wallet counts as a balance of 0,
    /// and a balance equal to the price is enough.
    /// </summary>
    public bool HasEnoughMoney =>
        _contexts!.game.GetEntityWithSkinCost(GetSkinPage().Type) is { } cost &&
        (BackendService.Instance.GetWallet()?.GetBalance(CurrencyService.GoldCurrencyId) ?? 0) >= cost.skinCost.Value;

    /// <summary>Enables the random unlocks while the page's skin type has a locked skin of theirs (and, for coins, the price).</summary>
    public virtual void CheckButtonState()
    {
        var type = GetSkinPage().Type;
        // The ids come from the whole catalogue of the type, not from the cells placed on the
        // page.
        var ids = Contexts.sharedInstance.config.skinsConfig.value.GetSkins().Where(s => s.Type == type).Select(s => s.Id).ToList();
        UnlockRandomMoneyButton.IsInteractable = SkinService.GetLockedSkins<SkinData>(ids, SkinUnlockType.Money).Length > 0 && HasEnoughMoney;
        UnlockRandomRewardedButton.IsInteractable = SkinService.GetLockedSkins<SkinData>(ids, SkinUnlockType.RewardedRandom).Length > 0;
    }

    /// <summary>
    /// The roulette: the highlight hops over the page's locked skins of <paramref name="unlockType"/> in a shuffled
    /// order and lands on the first in unlock order, which it unlocks. A Money skin is unlocked only once its price
    /// has been taken; closing the screen on the way unlocks and takes nothing.
    /// </summary>
    public virtual void UnlockRandomSkin(SkinUnlockType unlockType)
    {
        var cells = _skinSelections![_page];
        var candidates = SkinService.GetLockedSkins<SkinData>(cells.Keys, unlockType);
        // The buttons are enabled from the catalogue, but the candidates come from the page's
        // cells, so the list can be empty here. Nothing is started then; the buttons are only
        // refreshed.
        if (candidates.Length == 0)
        {
            CheckButtonState();
            return;
        }
        // Only the tween's OnKill lifts the blocker, so nothing may return between this line and
        // the start of the tween.
        TouchBlocker.SetActive(true);
        var first = candidates[0].Id;
        // The shuffle works on a copy of the ids, so the candidates keep their unlock order and
        // the winner stays the one picked above.
        var order = candidates.Select(c => c.Id).ToList();
        order.Shuffle(RandomService.Game);
        var t = 0f;
        // A single candidate leaves nothing to choose from, so the tween then gets a duration of
        // 0.
        _unlockTween.Set(Tween.To(() => t, value =>
            {
                t = value;
                var step = (int)value;
                // With 3 candidates, step 7 lights order[1], as 7 % 3 is 1. Step 10 would give
                // index 1 too, but the landing step overrides it with the winner, wherever the
                // shuffle put it.
                var lit = step == RouletteLanding ? first : order[step % order.Count];
                // Setting the border on every candidate at each update also puts out the one lit
                // before.
                foreach (var id in order) cells[id].UnlockBorderActive = id == lit;
            }, RouletteEnd, candidates.Length < 2 ? 0f : RouletteDuration)
            .OnComplete(() => FinishRoulette(cells[first], unlockType))
            .OnKill(() => TouchBlocker.SetActive(false)));
    }

    private void FinishRoulette(SkinSelectionBase cell, SkinUnlockType unlockType)
    {
        // Types other than Money skip the payment. For Money this is the deciding check, since the
        // button state dates from before the spin; if the price cannot be taken, the border goes
        // out and the skin stays locked.
        if (unlockType == SkinUnlockType.Money && !TakeMoneySkinPrice())
        {
            cell.UnlockBorderActive = false;
            CheckButtonState();
            return;
        }
        // The flag is set before ApplySkin, so the skin is already unlocked when it is applied.
        // SkinUnlockedUserDataSystem reacts to the flag and saves the id.
        cell.LinkedEntity!.isSkinUnlocked = true;
        cell.ApplySkin();
        CheckButtonState();
    }

    /// <summary>
    /// False when the type has no price, when there is no wallet or when the wallet refuses;
    /// comparing with true turns the null of a missing wallet into false.
    /// </summary>
    private bool TakeMoneySkinPrice() =>
        _contexts!.game.GetEntityWithSkinCost(GetSkinPage().Type) is { } cost &&
        BackendService.Instance.GetWallet()?.TryTakeCurrency(CurrencyService.GoldCurrencyId, cost.skinCost.Value) == true;

    /// <summary>The reward of the coins-for-a-video button: coins fly from it while the wallet is paid at once.</summary>
    public void GetMoneyThroughAds()
    {
        var particles = _contexts!.config.hasCurrencyConfig ? _contexts.config.currency.FlyingMoneyParticles : 0;
        var at = GetMoneyThroughAdsButton.Transform.Position;
        _contexts.game.CreateEntity().AddStartFlyingParticles(FlyingParticleTypeCollection.Currency, new Vector2(at.X, at.Y), particles);
        var wallet = BackendService.Instance.GetWallet();
        wallet?.AddCurrency(CurrencyService.GoldCurrencyId, Config.AdReward);
        // Has to follow the payment, because the new balance can enable the coin unlock: at a
        // price of 100, a balance of 80 and a reward of 50 give 130.
        CheckButtonState();
        Tracking.Instance?.TrackCurrencyReceived("rewarded_ad", Config.AdReward,
            wallet?.GetBalance(CurrencyService.GoldCurrencyId) ?? 0, "", CurrencyService.SoftCurrencyType);
    }

    /// <summary>The section heading of an unlock type, from the text table.</summary>
    public virtual void AddText(SkinUnlockType type, Transform parent)
    {
        var heading = SceneObject.Instantiate(HeadingTemplate, parent).GetComponent<SkinScreenHeadingView>()!;
        // A type without a key gets a blank heading, and a key without a text is shown as the key
        // itself.
        heading.SetText(HeadingKey(type) is { } key ? Texts?[key] ?? key : "");
    }

    /// <summary>
    /// Level and Progress share one text, so a page with both sections shows it twice.
    /// RewardedRandom is among the types that give null.
    /// </summary>
    public static string? HeadingKey(SkinUnlockType type) => type switch
    {
        SkinUnlockType.Money => Localization.KeySkinsScreenTitleMoney,
        SkinUnlockType.Level or SkinUnlockType.Progress => Localization.KeySkinsScreenTitleLevelProgress,
        SkinUnlockType.Buy => Localization.KeySkinsScreenTitleBuy,
        SkinUnlockType.Chest => Localization.KeySkinsScreenTitleChest,
        SkinUnlockType.Rewarded => Localization.KeySkinsScreenTitleRewarded,
        SkinUnlockType.Time => Localization.KeySkinsScreenTitleTime,
        SkinUnlockType.Goal => Localization.KeySkinsScreenTitleGoal,
        SkinUnlockType.Puzzle => Localization.KeySkinsScreenTitlePuzzle,
        _ => null,
    };

    /// <summary>What a cell of the unlock type brings to its page: bottom-bar buttons or the coin display.</summary>
    public virtual void SetPageInfo(int page, SkinUnlockType unlockType)
    {
        // Called for each cell placed, so the flags are combined with OR and repeats change
        // nothing. A page with Money and RewardedRandom cells ends up with 1 | 2 | 4 = 7. Buy
        // shows the coins but adds no button.
        switch (unlockType)
        {
            case SkinUnlockType.RewardedRandom:
                _skinButtonsOnPage[page] |= SkinPageButtons.UnlockRandomRewarded;
                break;
            case SkinUnlockType.Buy:
                _showCurrencyOnPage[page] = true;
                break;
            case SkinUnlockType.Money:
                _skinButtonsOnPage[page] |= SkinPageButtons.RewardedMoney | SkinPageButtons.UnlockRandomMoney;
                _showCurrencyOnPage[page] = true;
                break;
        }
    }

    /// <summary>Shows page <paramref name="page"/> (clamped); the pages slide unless it is the first show.</summary>
    public void SetPage(int page, bool initial)
    {
        var count = Pages.Count;
        ShowTabStrip(page, count);
        // A slide still running is finished first, so its OnKill hides the page it was leaving and
        // settles the bar before this change sets its own state. Two slides would otherwise move
        // the same pages.
        _changePageSequence.Current?.Kill(complete: true);
        var old = _page;
        // With 3 pages, 5 becomes 2 and -1 becomes 0. There must be at least one page: with none,
        // the upper bound is -1 and Math.Clamp throws.
        _page = Math.Clamp(page, 0, count - 1);
        var (oldButtons, newButtons) = (_skinButtonsOnPage[old], _skinButtonsOnPage[_page]);
        // The bar is up if either page needs it, so that it can be seen sliding in or out; the end
        // of the slide settles it for the new page. On the first show both pages are page 0.
        BottomContainer.SceneObject.SetActive(oldButtons != SkinPageButtons.None || newButtons != SkinPageButtons.None);
        SetHorizontalAnchors(BottomContainer, 0f);
        // Must come after the bar is switched on or off, since the container's lower edge depends
        // on it.
        UpdateContainerSize();
        // A type without a price entity leaves the label's text as it was.
        if (_contexts!.game.GetEntityWithSkinCost(GetSkinPage().Type) is { } cost)
            OnAnySkinCost(cost, cost.skinCost.Type, cost.skinCost.Value);
        CheckButtonState();
        Title.Text = Texts?[GetSkinPage().LocalizedName] ?? GetSkinPage().LocalizedName;
        GetMoneyThroughAdsButton.SceneObject.SetActive(newButtons.HasFlag(SkinPageButtons.RewardedMoney));
        UnlockRandomMoneyButton.SceneObject.SetActive(newButtons.HasFlag(SkinPageButtons.UnlockRandomMoney));
        UnlockRandomRewardedButton.SceneObject.SetActive(newButtons.HasFlag(SkinPageButtons.UnlockRandomRewarded));
        for (var i = 0; i < _tabs.Count; i++) _tabs[i].Plate?.Color = i == _page ? ActiveTabColor : InactiveTabColor;
        var moneyAlpha = _showCurrencyOnPage[_page] ? 1f : 0f;
        if (initial)
        {
            // A fade left running from an earlier use would overwrite the alpha set next. The
            // first show leaves no other page, so it ends here without a slide.
            _moneyFade.Kill();
            MoneyPool.Alpha = moneyAlpha;
            return;
        }
        ChangePage(old, oldButtons, newButtons, moneyAlpha);
    }

    // With more than four pages, or no picture for the count, the strip keeps what it showed.
    private void ShowTabStrip(int page, int count)
    {
        var strip = count switch { 1 => ActiveTabs1, 2 => ActiveTabs2, 3 => ActiveTabs3, 4 => ActiveTabs4, _ => null };
        // Taking the remainder twice keeps the index in range for negative pages as well: with 4
        // pictures, -1 gives 3 and 5 gives 1.
        if (TabImage is not null && strip is { Count: > 0 })
            TabImage.Sprite = strip[((page % strip.Count) + strip.Count) % strip.Count];
    }

    private void ChangePage(int old, SkinPageButtons oldButtons, SkinPageButtons newButtons, float moneyAlpha)
    {
        var forward = old < _page;
        var (from, to) = (_pages[old], _pages[_page]);
        var duration = Theme.ScreenAnimationDuration;
        var ease = Theme.ScreenAnimationEase;
        SetHorizontalAnchors(from, 0f);
        to.SceneObject.SetActive(true);
        // Going from page 0 to 1, the new page starts one width to the right and moves to 0 while
        // the old one moves to -1. Going back mirrors this.
        var start = forward ? 1f : -1f;
        SetHorizontalAnchors(to, start);
        var sequence = Tween.Sequence()
            .Join(SlideAnchors(from, -start, duration, ease))
            .Join(SlideAnchors(to, 0f, duration, ease));
        var barNeeded = newButtons != SkinPageButtons.None;
        // The bar moves only when one page needs it and the other does not: it comes in with the
        // new page or goes out with the old one. When both need it, it stays in place.
        if (barNeeded != (oldButtons != SkinPageButtons.None))
        {
            SetHorizontalAnchors(BottomContainer, barNeeded ? start : 0f);
            sequence.Join(SlideAnchors(BottomContainer, barNeeded ? 0f : -start, duration, ease));
        }
        // The fade has its own slot outside the sequence, so finishing the slide early does not
        // finish the fade.
        _moneyFade.Set(MoneyPool.TweenAlpha(moneyAlpha, duration));
        var leaving = from.SceneObject;
        // The clean-up hangs on OnKill so that it also runs when the slide is cut short. It uses
        // the captured barNeeded, not _page, which may have moved on.
        _changePageSequence.Set(sequence.SetTarget(this).OnKill(() =>
        {
            // A page that slid to itself must stay visible, and a page destroyed in the meantime
            // cannot be switched off.
            if (leaving != to.SceneObject && !leaving.IsDestroyed) leaving.SetActive(false);
            BottomContainer.SceneObject.SetActive(barNeeded);
            UpdateContainerSize();
        }));
    }

    private static Tween SlideAnchors(RectTransform rect, float left, float duration, Ease ease) => Tween.Sequence()
        .Join(rect.TweenAnchorMin(new Vector2(left, 0f), duration).SetEase(ease))
        .Join(rect.TweenAnchorMax(new Vector2(left + 1f, 1f), duration).SetEase(ease));

    /// <summary>
    /// The two anchors stay exactly 1 apart, so the rect keeps the parent's width: 0 fills the
    /// parent, 1 lies just right of it and -1 just left.
    /// </summary>
    private static void SetHorizontalAnchors(RectTransform rect, float left)
    {
        rect.AnchorMin = new Vector2(left, rect.AnchorMin.Y);
        rect.AnchorMax = new Vector2(left + 1f, rect.AnchorMax.Y);
    }

    /// <summary>
    /// A visible bar of height 180 puts the pages' lower edge at 180; without the bar it is at 100.
    /// </summary>
    private void UpdateContainerSize() => PageContainer.OffsetMin = PageContainer.OffsetMin with
    {
        Y = BottomContainer.SceneObject.ActiveSelf ? BottomContainer.Rect.Height : BarlessBottomInset,
    };

    private void ResetState()
    {
        // Cells are unlinked while they still exist, before their pages are destroyed below. On
        // the first Link there are none.
        if (_skinSelections is not null)
            foreach (var cells in _skinSelections)
                foreach (var cell in cells.Values)
                    cell.Unlink();
        foreach (var tab in _tabs) tab.SceneObject.Destroy();
        _tabs.Clear();
        foreach (var page in _pages) page.SceneObject.Destroy();
        _pages.Clear();
        _skinSelections = null;
        _instaAdded = false;
    }

    private void RenderPages()
    {
        var pages = Pages;
        _skinSelections = new Dictionary<string, SkinSelectionBase>[pages.Count];
        _skinButtonsOnPage = new SkinPageButtons[pages.Count];
        _showCurrencyOnPage = new bool[pages.Count];
        for (var i = 0; i < pages.Count; i++)
        {
            var pageObject = SceneObject.Instantiate(PageTemplate, PageContainer);
            pageObject.SetActive(i == 0);
            _pages.Add(pageObject.RectTransform!);
            // Pages after the first are already inactive at this point, so the search has to
            // include inactive objects.
            var pageView = pageObject.GetComponentInChildren<SkinScreenPageView>(includeInactive: true)!;
            pageView.OnScroll += OnPageViewOnOnScroll;
            var tabObject = SceneObject.Instantiate(HeadTabTemplate, TabContainer);
            tabObject.Name = string.Format(CultureInfo.InvariantCulture, "Tab {0}", i);
            // The click handler needs its own copy: a for loop has one shared variable, and after
            // the loop every tab would ask for page pages.Count.
            var index = i;
            var button = tabObject.GetComponent<UiButton>()!;
            button.Text = tabObject.Name;
            button.AddClickListener(_ =>
            {
                // A tap on the current tab is ignored, so the page does not slide against itself.
                if (index != _page) SetPage(index, initial: false);
            });
            var tab = tabObject.GetComponent<SkinTabButtonView>()!;
            tab.SetIcon(pages[i].PageIcon);
            tab.Label?.Text = Texts?[pages[i].LocalizedName] ?? pages[i].LocalizedName;
            _tabs.Add(tab);
            RenderGrid(i, pages[i], pageView);
        }
    }

    private void RenderGrid(int pageNumber, SkinPage page, SkinScreenPageView pageView)
    {
        _skinSelections![pageNumber] = [];
        var skins = Contexts.sharedInstance.config.skinsConfig.value.GetSkins().ToList();
        foreach (var stored in page.SkinUnlock)
        {
            // The config stores each unlock type one below its SkinUnlockType number, so a stored
            // 0 means the type with value 1.
            var section = (SkinUnlockType)((int)stored + 1);
            // The Instagram skin gets no section of its own, because AddSkin places it beside the
            // first Level cell.
            var ids = skins.Where(s => s.Type == page.Type && s.UnlockType == section && section != SkinUnlockType.Instagram)
                .OrderBy(s => s.DisplayOrder).Select(s => s.Id).ToList();
            // A section without skins gets no heading either.
            if (ids.Count == 0) continue;
            AddText(section, pageView.Viewport);
            // With 3 columns, 7 ids make rows of 3, 3 and 1.
            for (var k = 0; k < ids.Count; k += Columns)
                AddSkin(pageNumber, ids.Skip(k).Take(Columns).ToList(), pageView.Viewport, skins);
        }
        // The page's button flags are filled in by AddSkin, so this must follow the loop. The
        // count covers the listed sections, including those skipped as empty.
        var dense = page.SkinUnlock.Count == 5 && _skinButtonsOnPage[pageNumber] != SkinPageButtons.None;
        pageView.Layout.Spacing = dense ? DenseSpacing : RowSpacing;
        // Comes last, because the column's height depends on the rows and on the spacing just set.
        pageView.FitContent();
    }

    private void AddSkin(int page, List<string> ids, Transform parent, List<SkinData> skins)
    {
        var row = SceneObject.Instantiate(RowTemplate, parent).Transform;
        var cells = _skinSelections![page];
        for (var c = 0; c < Columns && c < ids.Count; c++)
        {
            // An id without an entity gets no cell, and the row is simply one shorter.
            if (_contexts!.game.GetEntityWithSkinId(ids[c]) is not { } entity) continue;
            var unlockType = entity.skinUnlockType.Value;
            var cell = NewCell(unlockType, row);
            // The Instagram cell is made after the first Level cell of page 0 and so stands second
            // in that row. It is extra to Columns: a full row of 3 then holds 4.
            if (page == 0 && c == 0 && unlockType == SkinUnlockType.Level && !_instaAdded &&
                skins.FirstOrDefault(s => s.UnlockType == SkinUnlockType.Instagram) is { } insta &&
                _contexts.game.GetEntityWithSkinId(insta.Id) is { } instaEntity)
            {
                var instaCell = NewCell(SkinUnlockType.Instagram, row);
                instaCell.Link(_contexts, instaEntity);
                cells[insta.Id] = instaCell;
                _instaAdded = true;
            }
            cell.Link(_contexts, entity);
            cells[ids[c]] = cell;
            // RenderGrid and SetPage rely on what this records for the page.
            SetPageInfo(page, unlockType);
        }
    }

    private static SkinSelectionBase NewCell(SkinUnlockType type, Transform row)
    {
        // Each type that gets a cell needs a template in the config, Instagram included; a missing
        // one throws and stops the rendering.
        var template = Config.SelectionTemplates.FirstOrDefault(t => t.Type == type)
            ?? throw new InvalidOperationException($"No skin cell template for the unlock type {type}.");
        return SceneObject.Instantiate(template.Template, row).GetComponent<SkinSelectionBase>()!;
    }

    private void OnPageViewOnOnScroll(bool forward)
    {
        // Swipes do not wrap: on the last of 3 pages, forward gives 3 and is dropped, as is -1 on
        // the first.
        var page = forward ? _page + 1 : _page - 1;
        if (page >= 0 && page < Pages.Count) SetPage(page, initial: false);
    }

    private IThemeConfig Theme => _contexts!.config.theme;

    /// <summary>
    /// Null before the screen is linked or while no localization is loaded; callers then show the
    /// key.
    /// </summary>
    private Localization? Texts => _contexts?.app.localizationEntity?.localization.value;
}
