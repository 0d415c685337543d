/// <summary>
/// The player's privacy choices as a player outside the consent regions meets them: no reminder is ever due, and
/// the privacy choices open the opt-out popup, which is told which consent service it serves.
/// </summary>
public class ConsentService
{
    public static ConsentService Instance { get; set; } = new();

    public virtual bool NeedToShowGdprBanner => false;

    public virtual void ShowOptOutPopup() => OpenOptOutPopup(Contexts.sharedInstance.game);

    /// <summary>Opens the opt-out popup as a game popup, not pooled, carrying this service.</summary>
    public GameEntity OpenOptOutPopup(GameContext game)
    {
        var popup = game.CreateGamePopup(Assets.CatalogCollection.Gdpr.GdprOptOutPopupRef, isPooled: false);
        popup.AddGdprOptOutData(this);
        return popup;
    }
}
