/// <summary>
/// A default level provider that offers the progress skin at a level end: the skin popup while a skin of unlock
/// type Progress is still locked and its first level is reached, and the chests popup before either when a chest is
/// ready.
/// </summary>
public abstract class AbstractDefaultSkinLevelProvider(Contexts contexts, IProgressSkins skins) : AbstractDefaultLevelProvider(contexts)
{
    protected IProgressSkins Skins { get; } = skins;

    /// <summary>The level-complete popup that carries the progress-skin bar.</summary>
    protected virtual AssetReference SkinCompletePopup => Catalogs.ZelvraLevel.ZelvraLevelCompleteSkinPopupRef;

    public override void OnLevelComplete(int level)
    {
        PlayLevelCompleteParticles();
        OpenDefaultCompletePopup(ChooseCompletePopup(level));
    }

    /// <summary>
    /// The popup that follows completed <paramref name="level"/>. A ready chest is chosen here rather than when the
    /// popup opens, so a popup a subclass puts first (a challenge's, the puzzle's) is never replaced by it.
    /// </summary>
    protected virtual AssetReference ChooseCompletePopup(int level)
    {
        if (_contexts.game.isChestReady)
            return Catalogs.Chests.ChestsPopupRef;
        return Skins.HasLockedProgressSkin && level >= Skins.MinLevelForProgressSkin - 1
            ? SkinCompletePopup
            : Catalogs.ZelvraLevel.ZelvraLevelCompletePopupRef;
    }
}
