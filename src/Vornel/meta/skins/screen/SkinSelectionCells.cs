using System.Collections;
using System.Globalization;
using Engine;

/// <summary>A cell whose skin the player unlocks by a tap on it: it plays the unlock animation when that succeeds.</summary>
public abstract class SkinSelectionUnlockView : SkinSelectionBase
{
    public UiButton BuyButton = null!;
    public CanvasGroup? RotatorImage;
    private readonly SkinUnlockAnimation _unlock = new();

    public bool IsUnlockPlaying => _unlock.IsPlaying;

    protected override void Awake()
    {
        base.Awake();
        BuyButton.AddClickListener(_ => OnClicked());
    }

    public override void OnDestroyed(GameEntity entity)
    {
        _unlock.Complete();
        base.OnDestroyed(entity);
    }

    protected override void OnDestroy() => _unlock.Complete();

    /// <summary>Unlocks and selects the skin, then plays the unlock animation.</summary>
    protected void CompleteUnlock()
    {
        Skin.isSkinUnlocked = true;
        Skin.isSkinUnlockable = false;
        ApplySkin();
        SetIconLook(Config.SkinProgressUnlockedIcon);
        _unlock.Play(RotatorImage);
    }

    /// <summary>A rewarded video at <paramref name="location"/>; only a rewarded one unlocks.</summary>
    protected void UnlockByRewardedVideo(string location) =>
        AdService.Instance.ShowRewardedVideo(new AdCallParameters(SkinScreenView.AdFeature, location), rewarded =>
        {
            if (rewarded && _linkedEntity is { IsEnabled: true, isSkinUnlocked: false }) CompleteUnlock();
        });

    /// <summary>The icon and the objects shown while the skin can be neither worn nor taken.</summary>
    protected void UpdateState(IReadOnlyList<SceneObject> showObjects)
    {
        var unlockable = Skin.isSkinUnlockable;
        SetIconLook(IsUnlocked ? Config.SkinProgressUnlockedIcon
            : unlockable ? Config.SkinProgressUnlockableIcon
            : Config.SkinProgressLockedIcon);
        foreach (var shown in showObjects) shown.SetActive(!unlockable && !IsUnlocked);
    }
}

/// <summary>A skin bought for its price in coins. Its button follows the balance while the cell is shown.</summary>
public sealed class SkinSelectionBuyUnlockView : SkinSelectionUnlockView
{
    public UiLabel CostLabel = null!;
    private IBackendWallet? _wallet;

    private int Price => Skin.skinUnlockOrder.Value;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        CostLabel.Text = Price.ToString(CultureInfo.InvariantCulture);
        _wallet = BackendService.Instance.GetWallet();
        _wallet?.OnBalanceChanged += OnBalanceChanged;
        UpdateCurrency();
    }

    public override void Unlink()
    {
        DropWallet();
        base.Unlink();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        DropWallet();
        base.OnDestroyed(entity);
    }

    public override void RefreshView()
    {
        base.RefreshView();
        UpdateCurrency();
    }

    public override void UpdateUnlocked()
    {
        base.UpdateUnlocked();
        SetIconLook(IsUnlocked ? Config.SkinProgressUnlockedIcon : Config.SkinProgressUnlockableIcon);
        BuyButton.SceneObject.SetActive(!IsUnlocked);
        UpdateCurrency();
    }

    public void UpdateCurrency()
    {
        if (_linkedEntity is null) return;
        var balance = BackendService.Instance.GetWallet()?.GetBalance(CurrencyService.GoldCurrencyId) ?? 0;
        BuyButton.IsInteractable = !IsUnlocked && balance >= Price;
    }

    public override void OnClicked()
    {
        if (IsUnlocked)
        {
            ApplySkin();
            return;
        }
        if (BackendService.Instance.GetWallet()?.TryTakeCurrency(CurrencyService.GoldCurrencyId, Price) == true) CompleteUnlock();
    }

    protected override void OnDestroy()
    {
        DropWallet();
        base.OnDestroy();
    }

    private void OnBalanceChanged(string currency, int balance)
    {
        if (currency == CurrencyService.GoldCurrencyId) UpdateCurrency();
    }

    private void DropWallet()
    {
        _wallet?.OnBalanceChanged -= OnBalanceChanged;
        _wallet = null;
    }
}

/// <summary>
/// A Progress skin: locked until the level-end progress bar fills it; one the player let go there can still be
/// taken here for a rewarded video.
/// </summary>
public class SkinSelectionProgressUnlockView : SkinSelectionUnlockView, ISkinUnlockableListener, ISkinUnlockableRemovedListener
{
    public const string AdLocation = "unlock_progress_skin";

    public SceneObject[] ShowObjects = [];

    public override void Link(Contexts contexts, GameEntity entity)
    {
        LinkInternal(entity);
        base.Link(contexts, entity);
    }

    public override void Unlink()
    {
        if (_linkedEntity is { IsEnabled: true } entity) UnlinkInternal(entity);
        base.Unlink();
    }

    /// <summary>Registers the cell for the skin's Unlockable flag, before the base link refreshes the cell.</summary>
    protected virtual void LinkInternal(GameEntity entity)
    {
        entity.AddSkinUnlockableListener(this);
        entity.AddSkinUnlockableRemovedListener(this);
    }

    protected virtual void UnlinkInternal(GameEntity entity)
    {
        if (entity.hasSkinUnlockableListener) entity.RemoveSkinUnlockableListener(this);
        if (entity.hasSkinUnlockableRemovedListener) entity.RemoveSkinUnlockableRemovedListener(this);
    }

    public override void RefreshView()
    {
        base.RefreshView();
        UpdateUnlockable();
    }

    public override void UpdateUnlocked()
    {
        base.UpdateUnlocked();
        UpdateProgressState();
    }

    public virtual void UpdateUnlockable()
    {
        BuyButton.SceneObject.SetActive(Skin.isSkinUnlockable && !IsUnlocked);
        BuyButton.IsInteractable = Skin.isSkinUnlockable;
        UpdateProgressState();
    }

    protected virtual void UpdateProgressState() => UpdateState(ShowObjects);

    public void OnSkinUnlockable(GameEntity entity) => UpdateUnlockable();

    public void OnSkinUnlockableRemoved(GameEntity entity) => UpdateUnlockable();

    public override void OnClicked()
    {
        base.OnClicked();
        if (!IsUnlocked && Skin.isSkinUnlockable) UnlockByRewardedVideo(AdLocation);
    }
}

/// <summary>
/// The Progress cell whose lock is an icon of its own: the skin's picture always shows in full colour, and the lock
/// icon stands wherever the video button does not.
/// </summary>
public sealed class CustomSkinSelectionProgressUnlockView : SkinSelectionProgressUnlockView
{
    public SceneObject LockIcon = null!;

    public override void UpdateUnlockable()
    {
        base.UpdateUnlockable();
        LockIcon.SetActive(!BuyButton.SceneObject.ActiveSelf);
    }

    protected override void UpdateProgressState()
    {
        base.UpdateProgressState();
        SetIconLook(Config.SkinProgressUnlockedIcon);
    }
}

/// <summary>A skin unlocked for a rewarded video.</summary>
public sealed class SkinSelectionRewardedUnlockView : SkinSelectionUnlockView
{
    public const string AdLocation = "skin_unlock_rewarded";

    public SceneObject[] ShowObjects = [];

    public override void UpdateUnlocked()
    {
        base.UpdateUnlocked();
        BuyButton.SceneObject.SetActive(!IsUnlocked);
        UpdateState(ShowObjects);
    }

    public override void OnClicked()
    {
        base.OnClicked();
        if (!IsUnlocked) UnlockByRewardedVideo(AdLocation);
    }
}

/// <summary>The skin given for a visit to the game's social page: the tap opens the page, and the skin follows.</summary>
public class SkinSelectionInstagramUnlockView : SkinSelectionBase
{
    public const float UnlockDelay = 0.5f;

    public override void OnClicked()
    {
        base.OnClicked();
        if (IsUnlocked) return;
        Tracking.Instance?.TrackInstagramSkinButton();
        if (Texts is not { } texts || !WebLinks.Open(texts.LinksInstagram)) return;
        // The delay outlives the cell: a player who closes the screen at once still gets the skin.
        var (game, skin) = (_contexts!.game, Skin);
        Tween.DelayedCall(UnlockDelay, () =>
        {
            if (!skin.IsEnabled) return;
            skin.isSkinUnlocked = true;
            Select(game, skin);
        }, unscaled: true);
    }
}

/// <summary>A skin unlocked at a number of completed levels; the cell shows how far the player is.</summary>
public class SkinSelectionLevelUnlockView : SkinSelectionBase, IAnyCurrentLevelListener
{
    public UiLabel LevelText = null!;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        entity.AddAnyCurrentLevelListener(this);
        base.Link(contexts, entity);
    }

    public override void Unlink()
    {
        if (_linkedEntity is { IsEnabled: true, hasAnyCurrentLevelListener: true } entity) entity.RemoveAnyCurrentLevelListener(this);
        base.Unlink();
    }

    public override void RefreshView()
    {
        base.RefreshView();
        UpdateLevel();
    }

    public override void UpdateUnlocked()
    {
        base.UpdateUnlocked();
        LevelText.SceneObject.SetActive(!IsUnlocked);
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value) => UpdateLevel();

    public void UpdateLevel()
    {
        var game = _contexts!.game;
        var completed = game.hasCompletedLevels ? game.completedLevels.Value : 0;
        var (current, total) = (completed.ToString(CultureInfo.InvariantCulture), Skin.skinUnlockOrder.Value.ToString(CultureInfo.InvariantCulture));
        LevelText.Text = Texts?.SkinSelectorSkinButtonLevelLock(current, total) ?? $"{current}/{total}";
    }
}

/// <summary>The game's social-page cell: the framework's, under the game's own name.</summary>
public sealed class CustomSkinSelectionInstagramUnlockView : SkinSelectionInstagramUnlockView;

/// <summary>The game's level cell: the framework's, under the game's own name.</summary>
public sealed class CustomSkinSelectionLevelUnlockView : SkinSelectionLevelUnlockView;

/// <summary>A skin unlocked at a time; the cell counts down to it, its text changing on whole seconds.</summary>
public sealed class SkinSelectionTimeUnlockView : SkinSelectionBase
{
    public UiLabel RemainingTime = null!;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        RestartCountdown();
    }

    public override void Unlink()
    {
        StopCountdown();
        base.Unlink();
    }

    public override void UpdateUnlocked()
    {
        base.UpdateUnlocked();
        RemainingTime.SceneObject.SetActive(!IsUnlocked);
    }

    protected override void OnEnable()
    {
        if (_linkedEntity is not null) RestartCountdown();
    }

    protected override void OnDisable() => StopCountdown();

    private void RestartCountdown()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        StopCountdown();
        if (Skin.hasSkinUnlockTime) EngineHost.Current!.Routines.Start(UpdateTimeLeft(Skin.skinUnlockTime.Value), this);
    }

    private void StopCountdown()
    {
        EngineHost.Current?.Routines.StopAll(this);
    }

    private IEnumerator UpdateTimeLeft(DateTime target)
    {
        TimeSpan remaining;
        do
        {
            var now = TimeService.Instance.UtcNow;
            remaining = target - now;
            RemainingTime.Text = TimeService.GetReadableTimeSpan(now, target);
            yield return new WaitForSeconds(Math.Clamp((1000 - now.Millisecond) / 1000f, 0f, 1f));
        }
        while (remaining > TimeSpan.Zero);
    }
}
