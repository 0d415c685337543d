using Engine;

/// <summary>The visual parts of a skin cell.</summary>
public sealed class SkinSelectionView : Behaviour
{
    public SceneObject Lock = null!;
    public SceneObject Selected = null!;
    public SceneObject Outline = null!;
    public SceneObject UnlockBorder = null!;
    public UiAnimation[] Animations = [];
    public Image Icon = null!;
}

/// <summary>
/// One skin on the skin screen: its picture, lock, selection mark and new-skin animations, all following the skin
/// entity. A tap selects the skin while it is unlocked; the cells of the unlock types add their own way to unlock.
/// </summary>
public class SkinSelectionBase : LinkedView, ISkinUnlockedListener, ISkinUnlockedRemovedListener, ISkinSeenListener,
    ISkinSeenRemovedListener, IAnySkinSelectedListener
{
    public UiButton Button = null!;
    private SkinSelectionView? _view;

    /// <summary>Shows or hides the highlight that the screen's roulette moves.</summary>
    public bool UnlockBorderActive
    {
        set => View?.UnlockBorder.SetActive(value);
    }

    protected GameEntity Skin => _linkedEntity!;

    protected SkinData Record => Skin.skinData.Value;

    protected bool IsUnlocked => Skin.isSkinUnlocked;

    protected static ISkinConfig Config => Contexts.sharedInstance.config.skin;

    // Fetched on first use: a cell on a page not yet shown is linked before it wakes.
    protected SkinSelectionView? View => _view ??= SceneObject.GetComponent<SkinSelectionView>();

    protected override void Awake() => Button.AddClickListener(_ => OnClicked());

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddSkinUnlockedListener(this);
        entity.AddSkinUnlockedRemovedListener(this);
        entity.AddSkinSeenListener(this);
        entity.AddSkinSeenRemovedListener(this);
        entity.AddAnySkinSelectedListener(this);
        View?.Icon.Sprite = Record.Icon;
        RefreshView();
    }

    public override void Unlink()
    {
        if (_linkedEntity is { IsEnabled: true } entity)
        {
            if (entity.hasSkinUnlockedListener) entity.RemoveSkinUnlockedListener(this);
            if (entity.hasSkinUnlockedRemovedListener) entity.RemoveSkinUnlockedRemovedListener(this);
            if (entity.hasSkinSeenListener) entity.RemoveSkinSeenListener(this);
            if (entity.hasSkinSeenRemovedListener) entity.RemoveSkinSeenRemovedListener(this);
            if (entity.hasAnySkinSelectedListener) entity.RemoveAnySkinSelectedListener(this);
        }
        base.Unlink();
    }

    public virtual void RefreshView()
    {
        UpdateUnlocked();
        UpdateSeen();
        UpdateSelected();
    }

    public virtual void OnClicked()
    {
        if (IsUnlocked) ApplySkin();
    }

    /// <summary>Makes this skin the selected one of its type, as the player's choice, and marks it seen.</summary>
    public void ApplySkin() => Select(_contexts!.game, Skin);

    protected static void Select(GameContext game, GameEntity skin)
    {
        var (type, id) = (skin.skinData.Value.Type, skin.skinData.Value.Id);
        if (game.GetEntityWithSkinSelected(type) is { } selection) selection.ReplaceSkinSelected(type, id, SkinSelectionMethod.Manual);
        else game.CreateEntity().AddSkinSelected(type, id, SkinSelectionMethod.Manual);
        skin.isSkinSeen = true;
    }

    public virtual void UpdateSelected()
    {
        var selection = _contexts!.game.GetEntityWithSkinSelected(Record.Type);
        View?.Selected.SetActive(selection is not null && selection.skinSelected.Id == Record.Id);
    }

    public virtual void UpdateUnlocked()
    {
        if (View is not { } view) return;
        view.Lock.SetActive(!IsUnlocked);
        view.Outline.SetActive(true);
        SetIconLook(IsUnlocked ? Config.SkinProgressUnlockedIcon : Config.SkinProgressLockedIcon);
    }

    public virtual void UpdateSeen()
    {
        if (View is not { } view) return;
        var themeId = _contexts!.config.hasThemeConfig ? _contexts.config.theme.Id : null;
        var attention = IsUnlocked && !Skin.isSkinSeen && Record.Id != themeId;
        foreach (var animation in view.Animations) animation.Toggle(attention);
    }

    public virtual void OnSkinUnlocked(GameEntity entity) => UpdateUnlocked();

    public virtual void OnSkinUnlockedRemoved(GameEntity entity) => UpdateUnlocked();

    public virtual void OnSkinSeen(GameEntity entity) => UpdateSeen();

    public virtual void OnSkinSeenRemoved(GameEntity entity) => UpdateSeen();

    public virtual void OnAnySkinSelected(GameEntity entity, string type, string id, string method)
    {
        if (type != Record.Type) return;
        UpdateSelected();
        UpdateSeen();
    }

    /// <summary>The icon's look: the main colour of the icon material tints the skin's picture.</summary>
    protected void SetIconLook(Material look) => View?.Icon.Color = look.Color;

    protected Localization? Texts => _contexts?.app.localizationEntity?.localization.value;
}
