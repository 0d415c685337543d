using System.Numerics;
using Engine;

/// <summary>
/// The level-end bar toward a locked Progress skin. Linking picks the target and rolls and stores the bar, so a
/// popup linked and closed unseen still advances it; showing counts it up, and a full bar offers the skin for a
/// rewarded video or lets the player lose it to the skin screen.
/// </summary>
public class SkinProgressView : Behaviour
{
    public const float CountUpDuration = 1.5f;
    public const int Full = 100;
    protected const float FadeDuration = 0.5f;
    private static readonly Vector3 Grown = new(1.1f);

    public Image Fill = null!;
    public Image Icon = null!;
    public Image Frame = null!;
    public SceneObject Flare = null!;
    public Transform ImageGroup = null!;
    public UiLabel ProgressText = null!;
    public UiLabel? ButtonLabel;
    public CanvasGroup ShowOnComplete = null!;
    public CanvasGroup ProgressTextCanvasGroup = null!;
    public UiButton GetSkinButton = null!;
    public UiButton LoseSkinButton = null!;
    /// <summary>What the panel shows before its count-up and hides while the choice is offered.</summary>
    public List<CanvasGroup> HideOnCompleteGroup = [];

    protected Contexts? _contexts;
    protected SkinData? _currentSkin;
    protected readonly TweenSlot _progressTween = new();
    private Action? _onComplete;
    private int _oldProgress;
    private int _newProgress;

    /// <summary>The bar before and after this level end.</summary>
    public (int Old, int New) Progress => (_oldProgress, _newProgress);

    protected GameContext Game => _contexts!.game;

    private ISkinConfig Config => _contexts!.config.skin;

    /// <summary>Picks the target, then rolls this level end's step and stores the bar at once.</summary>
    public void Setup(Contexts contexts)
    {
        _contexts = contexts;
        _currentSkin = null;
        if (!contexts.config.hasSkinConfig || !GetSkinData(out var skin)) return;
        _currentSkin = skin;
        Icon.Sprite = IconOf(skin);
        Icon.Color = Config.SkinProgressLockedIcon.Color;
        ResetLooks();
        _progressTween.Kill();
        GetSkinButton.RemoveAllClickListeners();
        LoseSkinButton.RemoveAllClickListeners();
        GetSkinButton.AddClickListener(GetSkin);
        LoseSkinButton.AddClickListener(LoseSkin);
        _oldProgress = Game.hasSkinProgress ? Game.skinProgress.Value : 0;
        _newProgress = Math.Min(_oldProgress + RandomService.Game.IntBetween(Config.MinProgress, Config.MaxProgress), Full);
        Game.ReplaceSkinProgress(StoredProgress(_newProgress));
        SetTexts(skin);
    }

    /// <summary>Counts the bar up from its old value after <paramref name="delay"/>; <paramref name="onComplete"/> follows the bar and any choice.</summary>
    public void Show(float delay, Action? onComplete)
    {
        _onComplete = onComplete;
        if (_currentSkin is null)
        {
            _progressTween.Set(Tween.DelayedCall(delay + CountUpDuration, Complete));
            return;
        }
        Frame.SceneObject.SetActive(true);
        Icon.SceneObject.SetActive(true);
        Fill.SceneObject.SetActive(true);
        Flare.SetActive(false);
        ShowOnComplete.SceneObject.SetActive(false);
        ShowOnComplete.Alpha = 0;
        ShowValue(_oldProgress);
        _progressTween.Set(Tween.To(() => _oldProgress, v => ShowValue(MathF.Round(v, MidpointRounding.ToEven)), _newProgress, CountUpDuration)
            .SetDelay(delay)
            .OnComplete(() => CheckUnlock(_newProgress)));
    }

    /// <summary>Fades in what the panel shows before its count-up, for a popup that hosts the panel without a target.</summary>
    public void Show()
    {
        foreach (var group in HideOnCompleteGroup) group.TweenAlpha(1, FadeDuration).SetTarget(this);
    }

    /// <summary>
    /// The current target when one is set, else a new one: a locked Progress skin not yet lost, else any locked
    /// one, never the previous target while another exists; the previous target is the last resort.
    /// </summary>
    public bool GetSkinData(out SkinData skin)
    {
        skin = null!;
        if (!HasCurrentTarget())
        {
            var previous = Game.hasSkinProgressPreviousSkin ? Game.skinProgressPreviousSkin.Value : null;
            var all = SkinService.GetLockedSkins(SkinUnlockType.Progress).Where(s => s.Id != previous).ToArray();
            var notLost = SkinService.GetLockedSkins<SkinData>(SkinUnlockType.Progress, e => !e.isSkinUnlockable)
                .Where(s => s.Id != previous).ToArray();
            string? target = notLost.Length > 0 ? FromNotLost(notLost).Id
                : all.Length > 0 ? RandomService.View.Element(all).Id
                : previous;
            if (target is null)
            {
                SceneObject.SetActive(false);
                return false;
            }
            Game.ReplaceSkinProgressCurrentSkin(target);
        }
        if (Game.GetEntityWithSkinId(Game.skinProgressCurrentSkin.Value) is not { hasSkinData: true } entity || !IsTarget(entity.skinData.Value))
            return false;
        skin = entity.skinData.Value;
        return true;
    }

    /// <summary>At exactly full the skin is offered; any other value just ends the panel.</summary>
    public void CheckUnlock(int progress)
    {
        if (progress != Full)
        {
            Complete();
            return;
        }
        if (Config.SkinFull is { } sound) _contexts!.audio.CreateGameAudio(sound);
        Icon.Color = Config.SkinProgressUnlockedIcon.Color;
        var grow = ImageGroup.TweenScale(Grown, 1f).SetEase(Ease.OutElastic).SetTarget(this);
        Game.ReplaceSkinProgressPreviousSkin(_currentSkin!.Id);
        Game.RemoveSkinProgressCurrentSkin();
        OfferChoice(grow);
    }

    public void GetSkin(UiButton button)
    {
        SetChoiceInteractable(false);
        BeforeRewardedResult();
        AdService.Instance.ShowRewardedVideo(new AdCallParameters("skin", "get_extra_skin"), rewarded =>
        {
            if (rewarded) GetSkinConfirmed();
            else SetChoiceInteractable(true);
        }, () => SetChoiceInteractable(true));
    }

    public void GetSkinConfirmed()
    {
        var skin = Game.GetEntityWithSkinId(_currentSkin!.Id)!;
        skin.isSkinUnlocked = true;
        var type = skin.skinType.Value;
        var selection = Game.GetEntityWithSkinSelected(type) ?? Game.CreateEntity();
        selection.ReplaceSkinSelected(type, skin.skinId.Value, SelectionMethod(selection));
        HideChoice();
        ProgressText.Transform.TweenScale(Grown, 1f).SetEase(Ease.OutElastic).SetTarget(this);
        Icon.Transform.TweenScale(Grown, 1f).SetEase(Ease.OutElastic).SetTarget(this);
        Flare.SetActive(true);
        SetLabel(Localization.KeySkinProgressUnlockedLabel);
        AfterChoice();
    }

    public void LoseSkin(UiButton button)
    {
        SetChoiceInteractable(false);
        Game.GetEntityWithSkinId(_currentSkin!.Id)!.isSkinUnlockable = true;
        ShowLostLabel();
        AfterLose();
        HideChoice(OnLostChoiceHidden);
        AfterChoice();
    }

    protected virtual bool HasCurrentTarget() => Game.hasSkinProgressCurrentSkin && Game.skinProgressCurrentSkin.Value.Length > 0;

    /// <summary>The framework panel takes the first in unlock order.</summary>
    protected virtual SkinData FromNotLost(SkinData[] candidates) => candidates[0];

    protected virtual bool IsTarget(SkinData skin) => true;

    protected virtual Sprite? IconOf(SkinData skin) => skin.ProgressIconOverride ?? skin.Icon;

    /// <summary>The framework panel keeps a full bar until the player chooses.</summary>
    protected virtual int StoredProgress(int progress) => progress;

    protected virtual void ResetLooks() => Icon.Transform.LocalScale = Vector3.One;

    protected virtual void SetTexts(SkinData skin)
    {
    }

    protected virtual void OfferChoice(Tween grow)
    {
        SetChoiceInteractable(true);
        ShowOnComplete.SceneObject.SetActive(true);
        ShowOnComplete.TweenAlpha(1, FadeDuration).SetTarget(this);
        if (ButtonLabel is not null) ButtonLabel.Text = Texts?.SkinProgressGetSkinButton(SkinName(_currentSkin!)) ?? _currentSkin!.Id;
    }

    /// <summary>The framework panel ends the target as soon as the player asks for it, whatever the video does.</summary>
    protected virtual void BeforeRewardedResult() => EndTarget();

    protected virtual string SelectionMethod(GameEntity selection) => SkinSelectionMethod.Automatic;

    protected virtual void ShowLostLabel()
    {
        Tween.Sequence().SetTarget(this)
            .Append(ProgressTextCanvasGroup.TweenAlpha(0, FadeDuration))
            .AppendCallback(() => SetLabel(Localization.KeySkinProgressLostLabel))
            .Append(ProgressTextCanvasGroup.TweenAlpha(1, FadeDuration));
    }

    protected virtual void AfterLose() => EndTarget();

    /// <summary>Runs once a lost skin's choice has faded away, just before the panel ends.</summary>
    protected virtual void OnLostChoiceHidden()
    {
    }

    protected virtual void AfterChoice()
    {
    }

    protected override void OnDestroy() => _progressTween.Kill();

    protected void SetLabel(string key) => ProgressText.LocalizeTextKey = key;

    protected Localization? Texts => _contexts?.app.localizationEntity?.localization.value;

    protected string SkinName(SkinData skin) => skin.NameIn(Texts);

    /// <summary>The player's word for what a skin of this type dresses, from the text table's "SkinType." entry.</summary>
    protected string TypeName(SkinData skin) => Texts?[TypeNameKey(skin.Type)] ?? skin.Type;

    public static string TypeNameKey(string type) => "SkinType." + type;

    protected void Complete()
    {
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }

    private void EndTarget()
    {
        Game.ReplaceSkinProgressCurrentSkin("");
        Game.ReplaceSkinProgress(0);
    }

    private void HideChoice(Action? whenHidden = null) =>
        ShowOnComplete.TweenAlpha(0, FadeDuration).SetTarget(this).OnComplete(() =>
        {
            ShowOnComplete.SceneObject.SetActive(false);
            whenHidden?.Invoke();
            Complete();
        });

    private void SetChoiceInteractable(bool interactable) => GetSkinButton.IsInteractable = LoseSkinButton.IsInteractable = interactable;

    private void ShowValue(float value)
    {
        ProgressText.LocalizeTextKey = null;
        ProgressText.Text = Texts?.SkinProgressProgressLabel(((int)value).ToString(System.Globalization.CultureInfo.InvariantCulture))
            ?? $"{(int)value}%";
        Fill.FillAmount = value / Full;
    }
}
