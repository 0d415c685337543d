using System.Text.RegularExpressions;
using Engine;

/// <summary>The requests for the player's data: an e-mail address and the advertising id, and a send button.</summary>
public abstract partial class GdprDataPopupView : ModalUiPopup, IModalDelegate
{
    public const string AccessTemplateName = "GdprAccessDataPopup";
    public const string DeleteTemplateName = "GdprDeleteDataPopup";

    public UiTextInput EmailInputLabel = null!;
    public UiTextInput AdvertisingIdLabel = null!;
    public UiButton SendRequestButton = null!;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        EmailInputLabel.ValueChanged += OnEmailChanged;
        EvaluateSendButton();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        EmailInputLabel.ValueChanged -= OnEmailChanged;
    }

    public void AddListeners() => SendRequestButton.AddClickListener(_ => Send());

    public void RemoveListeners() => SendRequestButton.RemoveAllClickListeners();

    /// <summary>At least one character before the at-sign, then a dot and a letter somewhere after it.</summary>
    public static bool IsEmailAddress(string text) => EmailPattern().IsMatch(text);

    protected virtual bool CanSend => EmailInputLabel.Text.Length > 0 && AdvertisingIdLabel.Text.Length > 0;

    protected abstract void Send();

    protected void EvaluateSendButton() => SendRequestButton.IsInteractable = CanSend;

    protected void Open(string templateName) => _contexts!.game.CreateAppPopup(templateName, isPooled: false);

    protected void Close()
    {
        if (_linkedEntity is { IsEnabled: true } entity) entity.isDestroyed = true;
    }

    /// <summary>The platform bridge of the running app; none before the SDK stand-ins exist.</summary>
    protected static IPlatformBridge? Bridge => VornelService.Instance.Sdks?.PlatformBridge;

    protected void ShowAdvertisingId(string id)
    {
        AdvertisingIdLabel.Text = id;
        EvaluateSendButton();
    }

    private void OnEmailChanged(string text) => EvaluateSendButton();

    [GeneratedRegex(@".+@.+\.[a-zA-Z]+")]
    private static partial Regex EmailPattern();
}

/// <summary>
/// The access request. The advertising id is asked for and shown when it comes; a platform that cannot give one
/// shows the all-zero id, as the delete request reads it, so the player can still send. The privacy service takes
/// no access request from the app, so sending tells the player how to ask for their data instead of doing nothing.
/// </summary>
public sealed class GdprAccessDataPopup : GdprDataPopupView
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var dispatcher = VornelService.Instance.Dispatcher;
        if (Bridge is not { } bridge || dispatcher is null || !bridge.RequestAdvertisingIdentifierAsync(id => dispatcher.Queue(() => Arrived(entity, id))))
            ShowAdvertisingId(AndroidAdvertisementIdService.EmptyAdvertisingId);
    }

    protected override void Send() => Open(GdprPopupTemplates.AccessDataInfo);

    // The client may answer on its own thread and after the popup closed.
    private void Arrived(GameEntity entity, string id)
    {
        if (_linkedEntity == entity && entity.IsEnabled)
            ShowAdvertisingId(id);
    }
}

/// <summary>
/// The delete request: it needs an e-mail address, the advertising id and a second id of this install. While it
/// runs the loading overlay covers the screen; it always clears. A success closes this popup behind the success
/// popup; a failure leaves it under the fail popup for another try. A build without a deletion service says so
/// instead of asking the player to retry.
/// </summary>
public sealed class GdprDeleteDataPopup : GdprDataPopupView
{
    public const string Platform = "android";
    public const string ButtonName = "delete_my_data";

    private static readonly NamedLogger Logger = new(nameof(GdprDeleteDataPopup));

    public string SecondaryId { get; private set; } = "";

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        ShowAdvertisingId(Bridge is { } bridge ? AndroidAdvertisementIdService.GetAdvertisementId(bridge) : AndroidAdvertisementIdService.EmptyAdvertisingId);
        _ = LoadSecondaryId();
    }

    protected override bool CanSend => IsEmailAddress(EmailInputLabel.Text) && AdvertisingIdLabel.Text.Length > 0 && SecondaryId.Length > 0;

    protected override void Send()
    {
        if (!CanSend || _contexts is not { } contexts || !contexts.config.hasAppConfig)
            return;
        Logger.Debug($"Data Delete Popup: Main Id: {GdprOptOutHelper.Presence(AdvertisingIdLabel.Text)} - Secondary Id: {GdprOptOutHelper.Presence(SecondaryId)}");
        if (contexts.config.app.GdprDeleteDataUrl.Length == 0)
        {
            Logger.Warn("This build has no deletion service configured; the delete request is not sent.");
            Open(GdprPopupTemplates.NoDeletionService);
            Tracking.Instance?.TrackButtonClicked(ButtonName, "fail");
            return;
        }
        contexts.app.isAsyncLoading = true;
        GdprOptOutHelper.SendDeleteDataRequest(contexts.config.app, EmailInputLabel.Text, AdvertisingIdLabel.Text, SecondaryId, Platform,
            response => OnComplete(contexts, response));
    }

    private void OnComplete(Contexts contexts, IWebResponse response)
    {
        contexts.app.isAsyncLoading = false;
        var gdpr = Assets.GetCatalogCollection(contexts).Gdpr;
        Open((response.Success ? gdpr.GdprDeleteSuccessPopupRef : gdpr.GdprFailPopupRef).Key);
        if (response.Success)
            Close();
        else
            Logger.Warn($"The delete request failed: {response.Error}");
        Tracking.Instance?.TrackButtonClicked(ButtonName, response.Success ? "success" : "fail");
    }

    // The analytics SDK's id of this install, or the device's own when the SDK cannot give one.
    private async Task LoadSecondaryId()
    {
        try
        {
            SecondaryId = VornelService.Instance.Sdks?.Analytics is { } analytics ? await analytics.GetAppInstanceIdAsync() : DeviceId();
        }
        catch (Exception e)
        {
            Logger.Info($"No app-instance id ({e.GetType().Name}); the device id is used.");
            SecondaryId = DeviceId();
        }
    }

    private static string DeviceId() => EngineHost.Current?.Device.DeviceId ?? "";
}
