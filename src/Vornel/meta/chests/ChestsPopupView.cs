/*
 * Runs the chest choice between a completed level and its level-complete popup. Link resets the
 * chests and draws which one hides the skin, AddListeners ties each chest to OpenChest, and
 * OpenChest picks the reward, pays it and switches the remaining chests to video buttons. Continue
 * requests the next popup and marks this one's entity destroyed. The continue button's
 * interactable state doubles as the record that a chest has been opened.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The chest popup: a row of closed chests, one of which may hold the first locked Chest skin. The first tapped
/// opens for free, the others each after a rewarded video; continue leads on to the level-complete popup. Every
/// reward is paid the moment its chest opens.
/// </summary>
public sealed class ChestsPopupView : ModalUiPopup, IModalDelegate, ILevelCompletePopup
{
    private const float FadeDuration = 0.3f;

    /// <summary>
    /// Parallel to ChestUiViews: the same index means the same chest, so both lists need equal
    /// length and order.
    /// </summary>
    public List<ChestView> Chests = [];
    public List<ChestContentView> ChestUiViews = [];
    public BestRewardView BestReward = null!;
    public UiButton ContinueButton = null!;
    public CanvasGroup ContinueButtonCanvasGroup = null!;
    public CanvasGroup InfoLabelCanvasGroup = null!;

    /// <summary>
    /// Null while no Chest skin is locked; it then equals no index, so every chest pays coins.
    /// </summary>
    private int? _bestRewardIdx;
    private Sprite? _bestRewardIcon;

    /// <summary>The chest that holds the skin, if a Chest skin is locked.</summary>
    public int? BestRewardIndex => _bestRewardIdx;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        for (var i = 0; i < Chests.Count; i++)
        {
            Chests[i].Setup();
            ChestUiViews[i].Setup(i);
        }
        SetBestReward();
        ContinueButton.IsInteractable = false;
        ContinueButtonCanvasGroup.Alpha = 0;
        InfoLabelCanvasGroup.Alpha = 1;
    }

    public void SetBestReward()
    {
        var locked = SkinService.GetLockedSkins(SkinUnlockType.Chest);
        BestReward.SetActive(locked.Length > 0);
        if (locked.Length == 0)
        {
            _bestRewardIdx = null;
            _bestRewardIcon = null;
            return;
        }
        _bestRewardIcon = locked[0].Icon;
        BestReward.SetIcon(_bestRewardIcon);
        // Only the position is random; the skin is the first locked one. If the player continues
        // without opening this chest, the skin stays locked.
        _bestRewardIdx = RandomService.View.Int(Chests.Count);
    }

    UiButton ILevelCompletePopup.Continue => ContinueButton;

    public void AddListeners()
    {
        for (var i = 0; i < ChestUiViews.Count; i++)
        {
            // Each handler needs its own copy, since the lambdas would share the loop variable
            // and, with three chests, all call OpenChest(3).
            var index = i;
            ChestUiViews[i].AddClickListener(() => OpenChest(index));
        }
        ContinueButton.AddClickListener(Continue);
    }

    public void RemoveListeners()
    {
        foreach (var content in ChestUiViews) content.RemoveAllListeners();
        ContinueButton.RemoveClickListener(Continue);
    }

    public void OpenChest(int index)
    {
        // True for the first opening only, so the fades run once; the check has to come before the
        // button is enabled below.
        if (!ContinueButton.IsInteractable)
        {
            ContinueButtonCanvasGroup.TweenAlpha(1, FadeDuration).SetTarget(this);
            InfoLabelCanvasGroup.TweenAlpha(0, FadeDuration).SetTarget(this);
        }
        ContinueButton.IsInteractable = true;
        Chests[index].Open();
        var content = ChestUiViews[index];
        // Coins are paid unless this is the skin's chest and a Chest skin is still locked now.
        // With the skin at index 1, opening chest 0 pays coins and opening chest 1 unlocks it.
        if (_bestRewardIdx != index || SkinService.GetLockedSkins(SkinUnlockType.Chest) is not [var skin, ..])
        {
            var config = _contexts!.config.skin;
            content.SetCoins(RandomService.Game.IntBetween(config.ChestMinCurrency, config.ChestMaxCurrency));
        }
        else
        {
            content.SetSkinReward(_bestRewardIcon, skin.TitleIn(_contexts!.app.localizationEntity?.localization.value));
            Unlock(skin);
        }
        content.Open();
        // Drops the callback so that another tap or a late video result cannot pay this chest
        // again.
        content.RemoveAllListeners();
        foreach (var other in ChestUiViews) other.EnableRewarded();
    }

    public void Continue(UiButton button)
    {
        _contexts!.game.CreateGamePopup(Assets.GetCatalogCollection(_contexts).ZelvraLevel.ZelvraLevelCompletePopupRef, true);
        if (_linkedEntity is { IsEnabled: true } entity) entity.isDestroyed = true;
    }

    /// <summary>
    /// Unlocks the skin, marks it seen and selects it at once. The selection entity for that skin
    /// type is reused when there is one, otherwise created. An entity with the skin's id must
    /// already exist.
    /// </summary>
    private void Unlock(SkinData skin)
    {
        var game = _contexts!.game;
        var entity = game.GetEntityWithSkinId(skin.Id)!;
        entity.isSkinUnlocked = true;
        entity.isSkinSeen = true;
        var type = entity.skinType.Value;
        var selection = game.GetEntityWithSkinSelected(type) ?? game.CreateEntity();
        selection.ReplaceSkinSelected(type, skin.Id, SkinSelectionMethod.Automatic);
    }
}
