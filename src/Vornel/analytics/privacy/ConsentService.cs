using Engine;

/// <summary>
/// The player's privacy choices as a player outside the consent regions meets them: no reminder is ever due, and
/// the privacy choices open the opt-out popup, which is told which consent service it serves.
/// </summary>
public class ConsentService : IConsentService
{
    private static readonly NamedLogger Logger = new(nameof(ConsentService));

    public static ConsentService Instance { get; set; } = new();

    public virtual bool NeedToShowGdprBanner => false;

    /// <summary>The engine's own data collection; outside the consent regions every opt-in is granted.</summary>
    public virtual bool EngineOptIn => true;

    public virtual bool AdjustOptIn => true;

    public virtual bool MaxSdkOptIn => true;

    public virtual bool IsUserAffectedByCcpa => false;

    public virtual void ShowOptOutPopup() => OpenOptOutPopup(Contexts.sharedInstance.game);

    /// <summary>
    /// Opens the opt-out popup as a game popup, not pooled, carrying this service. Without a packaged popup nothing
    /// opens: a request that finds no template would leave an empty modal on the stack for good.
    /// </summary>
    public GameEntity? OpenOptOutPopup(GameContext game)
    {
        var reference = Assets.CatalogCollection.Gdpr.GdprOptOutPopupRef;
        if (Assets.Content.Load<Template>(reference.Key) is null)
        {
            Logger.Warn($"There is no privacy choices popup ({reference.Key}) to open.");
            return null;
        }
        var popup = game.CreateGamePopup(reference, isPooled: false);
        popup.AddGdprOptOutData(this);
        return popup;
    }
}
