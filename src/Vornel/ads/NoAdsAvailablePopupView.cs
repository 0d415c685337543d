using Engine;

/// <summary>Tells the player that no rewarded video can be shown; its one button closes it.</summary>
public sealed class NoAdsAvailablePopupView : ModalUiPopup, IModalDelegate
{
    public const string TemplateName = "NoAdsAvailablePopup";

    private static readonly NamedLogger Logger = new(typeof(NoAdsAvailablePopupView));

    public UiButton OkButton = null!;

    public void AddListeners() => OkButton.AddClickListener(OnOk);

    public void RemoveListeners() => OkButton.RemoveAllClickListeners();

    /// <summary>Opens the popup as a game popup, not pooled; without its template nothing opens.</summary>
    public static GameEntity? Open(GameContext game)
    {
        var reference = Assets.CatalogCollection.NoAdsAvailable.NoAdsPopupRef;
        if (Assets.Content.Load<Template>(reference.Key) is null)
        {
            Logger.Warn($"There is no no-ads popup ({reference.Key}) to open.");
            return null;
        }
        return game.CreateGamePopup(reference, isPooled: false);
    }

    /// <summary>Registered by name and as a keyed asset, as it is opened through its catalog reference.</summary>
    public static void Register(Templates templates, ContentAssets content) =>
        content.Register(TemplateName, templates.Register(TemplateName, Build));

    private static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(TemplateName, canGoBack: true);
        DevicePopupLayout.Title(root, Localization.KeyNoAdsAvailableTitle);
        DevicePopupLayout.Copy(root, Localization.KeyNoAdsAvailableSubtitle);
        var view = root.AddComponent<NoAdsAvailablePopupView>();
        view.OkButton = DevicePopupLayout.Button(root, "OkButton", Localization.KeyNoAdsAvailableContinueButton);
        return root;
    }

    private void OnOk(UiButton button)
    {
        if (_linkedEntity is { IsEnabled: true } entity) entity.isDestroyed = true;
    }
}

public sealed class NoAdsAvailableAssetsCatalog : AssetsCatalog
{
    public AssetReference NoAdsPopupRef = new(NoAdsAvailablePopupView.TemplateName);

    public override IEnumerable<AssetReference> References => [NoAdsPopupRef];
}
