/*
 * Keeps the settings screen in step with the audio, app and config contexts. Link subscribes one
 * listener entity per context and paints the switches from the current state. A tap only writes
 * the new state to its context; the switch moves when the change comes back through the OnAny
 * callbacks. Show lets each feature add a section and then builds the row slides, Hide releases
 * those sections, and OnDestroyed drops the subscriptions.
 */
using System.Numerics;
using Engine;

/// <summary>
/// Switches sound and vibration, opens the store rating and the privacy choices, and shows the app version. Its
/// rows slide in from the right one after another while the screen moves in.
/// </summary>
public class SettingsScreenView : ModalUiScreen, IModalDelegate, IAnyMutedListener, IAnyMutedRemovedListener,
    IAnyVibrationEnabledListener, IAnyVibrationEnabledRemovedListener, IAnyThemeConfigListener
{
    public const string Name = "SettingsScreen";
    /// <summary>
    /// Row i starts at i * 0.03 and runs for 0.5, so the last of four rows starts at 0.09 and lands
    /// at 0.59.
    /// </summary>
    public const float RowDelay = 0.03f;
    public const float RowDuration = 0.5f;

    public UiButton SoundButton = null!;
    public UiButton VibrationButton = null!;
    public UiButton RateButton = null!;
    public UiButton? GdprButton;
    public UiSwitch SoundSwitch = null!;
    public UiSwitch VibrationSwitch = null!;
    public UiLabel AppVersionLabel = null!;
    public RectTransform SectionContent = null!;

    /// <summary>
    /// Holds the sections of the current show; Hide empties it so that a later show does not
    /// deinitialise old ones again.
    /// </summary>
    private readonly List<IFeatureSettingsView> _featureSettings = [];
    private AudioEntity? _audioListener;
    private AppEntity? _appListener;
    private ConfigEntity? _configListener;

    /// <summary>
    /// Show collects its rows from SectionContent, so an override that returns another parent keeps
    /// the feature sections out of the slide.
    /// </summary>
    public virtual Transform FeatureParentTransform => SectionContent;

    private static IEnumerable<IFeature> Features => FeatureService.Instance?.GetFeatures() ?? [];

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _audioListener = contexts.audio.CreateListenerEntity(this);
        _audioListener.AddAnyMutedListener(this);
        _audioListener.AddAnyMutedRemovedListener(this);
        _appListener = contexts.app.CreateListenerEntity(this);
        _appListener.AddAnyVibrationEnabledListener(this);
        _appListener.AddAnyVibrationEnabledRemovedListener(this);
        _configListener = contexts.config.CreateListenerEntity(this);
        _configListener.AddAnyThemeConfigListener(this);
        // The context stores mute, the opposite of what the switch shows: isMuted true gives a
        // switch that is off.
        SoundSwitch.SetIsToggled(!contexts.audio.isMuted, animated: false);
        VibrationSwitch.SetIsToggled(contexts.app.isVibrationEnabled, animated: false);
        GdprButton?.SceneObject.SetActive(true);
        AppVersionLabel.Text = EngineHost.Current is { } host ? host.Device.AppVersion : "";
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show(onComplete);
        foreach (var feature in Features)
        {
            // A feature may return null when it has no section to offer.
            if (feature.InstantiateSettingsSection(FeatureParentTransform) is not { } section) continue;
            section.Init(_contexts!);
            _featureSettings.Add(section);
        }
        // Taken after the sections are added, so that they slide in with the built-in rows.
        var rows = SectionContent.Children.OfType<RectTransform>().ToList();
        var show = UiScreen.ShowTween!;
        // OutBack overshoots before settling, so a row's anchor dips a little below 0 and comes
        // back.
        for (var i = 0; i < rows.Count; i++)
            show.Insert(i * RowDelay, GetShowTween(RowDuration, rows[i]).SetEase(Ease.OutBack));
        // Placement waits for the tween to start and uses the same row list as the slides.
        show.InsertCallback(0f, () => PlaceRows(rows));
        show.AppendCallback(() => Layout?.Enabled = false);
    }

    public override void Hide(Action<ModalLinkedView>? onComplete = null)
    {
        base.Hide(onComplete);
        // Sections end as soon as base.Hide returns, without waiting for onComplete. Each Deinit
        // comes before its feature's OnDestroySettingsSection, which is also called on features
        // that gave no section.
        foreach (var section in _featureSettings) section.Deinit();
        _featureSettings.Clear();
        foreach (var feature in Features) feature.OnDestroySettingsSection();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _audioListener?.DestroyListenerEntity(this);
        _appListener?.DestroyListenerEntity(this);
        _configListener?.DestroyListenerEntity(this);
        _audioListener = null;
        _appListener = null;
        _configListener = null;
    }

    /// <summary>Slides a row's anchors from the right edge (1) to the left (0) of the column.</summary>
    public virtual Tween GetShowTween(float duration, RectTransform row) =>
        Tween.To(() => 1f, value => row.AnchorMin = row.AnchorMax = new Vector2(value, 1f), 0f, duration);

    /// <summary>
    /// Reacting to the context rather than to the tap also shows a mute change made elsewhere.
    /// </summary>
    public void OnAnyMuted(AudioEntity entity) => SoundSwitch.SetIsToggled(false, animated: true);

    public void OnAnyMutedRemoved(AudioEntity entity) => SoundSwitch.SetIsToggled(true, animated: true);

    public void OnAnyVibrationEnabled(AppEntity entity) => VibrationSwitch.SetIsToggled(true, animated: true);

    public void OnAnyVibrationEnabledRemoved(AppEntity entity) => VibrationSwitch.SetIsToggled(false, animated: true);

    // The rows restyle themselves through their own elements; the screen has nothing of its own to redo.
    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value)
    {
    }

    public void AddListeners()
    {
        SoundButton.AddClickListener(_ => ToggleSound());
        VibrationButton.AddClickListener(_ => ToggleVibration());
        RateButton.AddClickListener(_ =>
        {
            Tracking.Instance?.TrackButtonClicked("appstore_rating");
            AppRating.RateUserInitiated("settings_menu");
        });
        GdprButton?.AddClickListener(_ =>
        {
            Tracking.Instance?.TrackButtonClicked("gdpr");
            ConsentService.Instance?.ShowOptOutPopup();
        });
    }

    public void RemoveListeners()
    {
        // The handlers are lambdas that nobody keeps a reference to, so each button is cleared
        // whole, including listeners added by other code.
        SoundButton.RemoveAllClickListeners();
        VibrationButton.RemoveAllClickListeners();
        RateButton.RemoveAllClickListeners();
        GdprButton?.RemoveAllClickListeners();
    }

    private void ToggleSound()
    {
        var audio = _contexts!.audio;
        audio.isMuted = !audio.isMuted;
        // Read after the flip: a tap while sound is on sets isMuted to true and reports "off".
        Tracking.Instance?.TrackButtonClicked("sound", audio.isMuted ? "off" : "on");
    }

    private void ToggleVibration()
    {
        var app = _contexts!.app;
        app.isVibrationEnabled = !app.isVibrationEnabled;
        Tracking.Instance?.TrackButtonClicked("vibration", app.isVibrationEnabled ? "on" : "off");
        // Only switching on gives a buzz, as a sample of the setting; switching off stays silent.
        if (app.isVibrationEnabled) app.CreateEntity().AddTapticNotificationFeedback(NotificationFeedback.Success);
    }

    private VerticalLayoutGroup? Layout => SectionContent.SceneObject.GetComponent<VerticalLayoutGroup>();

    // The column's layout stacks the rows once and then lets go of them; each is parked at the right edge, where
    // its slide starts, at the height the layout gave it.
    private void PlaceRows(List<RectTransform> rows)
    {
        // Must run before the layout is disabled, because the rows' heights come from this pass.
        LayoutRebuilder.ForceRebuildLayoutImmediate(SectionContent);
        Layout?.Enabled = false;
        foreach (var row in rows)
        {
            row.AnchorMin = row.AnchorMax = Vector2.One;
            // With X at 0 the anchor alone sets the place: for a left pivot in an 880 wide column,
            // anchor 1 puts the row's left edge at 880, 0.5 at 440 and 0 at the column's left
            // edge.
            row.AnchoredPosition = row.AnchoredPosition with { X = 0f };
        }
    }
}
