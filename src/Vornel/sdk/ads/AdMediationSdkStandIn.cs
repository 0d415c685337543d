/*
 * Imitates an ad-mediation SDK without a network: calls are recorded in a journal, and answers
 * come back as events of the ad format concerned. Each ad unit has a script and a state, made on
 * first use and shared by the load, show and view methods. A load clears the unit's loaded flag
 * and sets it again only when the script lets it succeed; a full-screen show needs that flag and
 * uses it up. State changes and event data are settled before a callback is handed to the ordered
 * queue, so handlers see the finished state even when they run on a worker.
 */
using System.Globalization;
using Engine;

/// <summary>How a scripted full-screen ad ends.</summary>
public enum ScriptedShowOutcome
{
    /// <summary>Shown to its end; a rewarded video earns its reward.</summary>
    Completed,
    /// <summary>Closed before the reward: shown, but nothing earned.</summary>
    ClosedWithoutReward,
    /// <summary>
    /// The show raises only the display-failed event: no impression, revenue, reward or hidden
    /// event. The loaded ad is used up all the same.
    /// </summary>
    DisplayFailed,
}

/// <summary>The script of one ad unit: how its loads answer, how its shows end and what an impression pays.</summary>
public sealed class AdUnitScript
{
    /// <summary>Error codes of the next loads, in order; a load with none left succeeds.</summary>
    public Queue<string> LoadFailures { get; } = new();

    /// <summary>
    /// Read when a full-screen show starts, so a change while that show is open or held counts only
    /// from the next one.
    /// </summary>
    public ScriptedShowOutcome Outcome { get; set; } = ScriptedShowOutcome.Completed;

    /// <summary>
    /// Makes a full-screen show raise a click as it ends, before any reward and the hidden event.
    /// Like the outcome, it is fixed when the show starts.
    /// </summary>
    public bool Clicks { get; set; }

    /// <summary>
    /// Copied into the ad info when that is built; for a full-screen ad this is at the start of the
    /// show.
    /// </summary>
    public double Revenue { get; set; } = 0.01;
}

/// <summary>What the stand-in knows of one ad unit.</summary>
public sealed class AdUnitState
{
    /// <summary>
    /// True from a successful load until the next load, a full-screen show or the destruction of
    /// the view. The setter is public, so a unit can be made ready without a load.
    /// </summary>
    public bool IsLoaded { get; set; }
    /// <summary>
    /// Set for banners and MRECs only; without it a shown view pays no revenue and an MREC has an
    /// empty layout.
    /// </summary>
    public bool IsCreated { get; internal set; }
    public bool IsShown { get; internal set; }
    /// <summary>
    /// Either the name of an AdViewPosition or a point as text such as "(12.5, 7)"; kept so that a
    /// view shown later appears there.
    /// </summary>
    public string Position { get; internal set; } = "";
    /// <summary>
    /// Null until a colour is set; ShowView applies it again each time the view appears.
    /// </summary>
    public Color? BackgroundColor { get; internal set; }
    public string Placement { get; internal set; } = "";
}

/// <summary>
/// The ad-mediation SDK as a player with no ad network meets it. Every call goes to the journal; loads and shows
/// answer by each unit's script, on the caller's thread or in order on a worker. In <see cref="Auto"/> mode loads
/// answer after half a second, a full-screen ad is a placeholder card for a second and a half, a rewarded one earns
/// its reward, and banners and MRECs are labelled rectangles at their anchors. The SDK key is never recorded.
/// </summary>
public sealed class AdMediationSdkStandIn : IAdMediationSdk
{
    public const float AutoLoadDelay = 0.5f;
    public const float AutoShowSeconds = 1.5f;
    public const string NetworkName = "stand-in";
    public const string NoFillCode = "NoFill";
    public const string NotReadyCode = "AdNotReady";

    /// <summary>
    /// Shared by the ad infos and errors made here, as it does not depend on the unit.
    /// </summary>
    private static readonly AdWaterfallInfo Waterfall = new("default", "control", 120);

    private readonly Dictionary<string, AdUnitScript> _scripts = [];
    private readonly Dictionary<string, AdUnitState> _units = [];
    /// <summary>
    /// Keyed by format, ad unit and parameter name; setting the same three again replaces the
    /// value.
    /// </summary>
    private readonly Dictionary<(AdFormat, string, string), object> _localExtras = [];
    /// <summary>
    /// The endings of shows kept open by HoldsShows, oldest first; FinishShow runs one per call and
    /// throws when none is waiting.
    /// </summary>
    private readonly Queue<Action> _heldShows = new();
    /// <summary>
    /// The start callback still to be answered; null before InitializeSdk and again once AnswerInit
    /// has taken it.
    /// </summary>
    private Action<AdSdkConfiguration>? _onInitialized;

    public const string SdkName = "ad_mediation";

    public SdkJournal Journal { get; } = new();

    /// <summary>Where the consent settings handed to this SDK are written for the player to read.</summary>
    public SdkJournalFile? File { get; set; }

    public AdFormatEvents Banner { get; } = new();
    public AdFormatEvents Interstitial { get; } = new();
    public AdFormatEvents Rewarded { get; } = new();
    public AdFormatEvents MRec { get; } = new();

    /// <summary>
    /// One queue for all formats and the start notice, so on a worker the events still arrive in
    /// the order they were raised.
    /// </summary>
    public OrderedSdkCallbacks Callbacks { get; } = new();

    public SdkCallbackThread CallbackThread
    {
        get => Callbacks.Thread;
        set => Callbacks.Thread = value;
    }

    /// <summary>False leaves the start unanswered, as an SDK that never starts.</summary>
    public bool InitCompletes { get; set; } = true;

    /// <summary>
    /// Takes effect when the start is answered; a later change does not reach CountryCode until
    /// another answer.
    /// </summary>
    public string ConfiguredCountryCode { get; set; } = "US";

    public string CountryCode { get; private set; } = "";

    public float ScreenDensity { get; set; } = 1f;

    /// <summary>Seconds of unscaled time a load takes; 0 answers at once.</summary>
    public float LoadDelay { get; set; }

    /// <summary>Shows a full-screen ad on; without one a show ends at once, or waits for <see cref="FinishShow"/> while <see cref="HoldsShows"/>.</summary>
    public IAdPlaceholder? Placeholder { get; set; }

    /// <summary>Draws banners and MRECs; without one they are only recorded.</summary>
    public IAdViewPlaceholders? ViewPlaceholders { get; set; }

    /// <summary>
    /// Used only with a Placeholder; a held show has no time limit.
    /// </summary>
    public float ShowSeconds { get; set; } = AutoShowSeconds;

    /// <summary>
    /// Has no effect while a Placeholder is set, as that is tried first.
    /// </summary>
    public bool HoldsShows { get; set; }

    /// <summary>
    /// Null means the game has not passed this setting yet, which a test can tell apart from an
    /// explicit false.
    /// </summary>
    public bool? HasUserConsent { get; private set; }
    public bool? DoNotSell { get; private set; }
    public bool? IsAgeRestrictedUser { get; private set; }
    public bool HasSdkKey { get; private set; }
    public string[] TargetingKeywords { get; private set; } = [];

    public static AdMediationSdkStandIn Auto() => new()
    {
        LoadDelay = AutoLoadDelay,
        Placeholder = new AdPlaceholderCard(),
        ViewPlaceholders = new AdViewPlaceholders(),
    };

    /// <summary>
    /// Stores a new script on first request, so changes made to the returned object count for the
    /// unit's later loads and shows.
    /// </summary>
    public AdUnitScript Script(string adUnitId) =>
        _scripts.TryGetValue(adUnitId, out var script) ? script : _scripts[adUnitId] = new AdUnitScript();

    /// <summary>
    /// Also creates on first request: asking whether an unknown unit is ready adds an empty state
    /// and answers false.
    /// </summary>
    public AdUnitState Unit(string adUnitId) =>
        _units.TryGetValue(adUnitId, out var unit) ? unit : _units[adUnitId] = new AdUnitState();

    public object? LocalExtra(AdFormat format, string adUnitId, string name) =>
        _localExtras.GetValueOrDefault((format, adUnitId, name));

    public void SetIsAgeRestrictedUser(bool isAgeRestricted)
    {
        // Goes to the in-memory journal only, unlike consent and do-not-sell, which are also
        // written to File when one is set.
        IsAgeRestrictedUser = isAgeRestricted;
        Record(nameof(SetIsAgeRestrictedUser), Flag(isAgeRestricted));
    }

    public void SetHasUserConsent(bool hasUserConsent)
    {
        HasUserConsent = hasUserConsent;
        Record(nameof(SetHasUserConsent), Flag(hasUserConsent));
        File?.WriteSetting(SdkName, nameof(SetHasUserConsent), Flag(hasUserConsent));
    }

    public void SetDoNotSell(bool doNotSell)
    {
        DoNotSell = doNotSell;
        Record(nameof(SetDoNotSell), Flag(doNotSell));
        File?.WriteSetting(SdkName, nameof(SetDoNotSell), Flag(doNotSell));
    }

    public string? UserId { get; private set; }

    public void SetUserId(string userId)
    {
        UserId = userId;
        // The journal notes that an id was set, not the id itself.
        Record(nameof(SetUserId), "user id set");
    }

    public void SetSdkKey(string sdkKey)
    {
        // Only whether the key has any characters is kept; an empty key is recorded as "no key".
        HasSdkKey = sdkKey.Length > 0;
        Record(nameof(SetSdkKey), HasSdkKey ? "key set" : "no key");
    }

    public void InitializeSdk(Action<AdSdkConfiguration> onInitialized)
    {
        Record(nameof(InitializeSdk));
        // Stored before answering because AnswerInit takes the callback from the field. With
        // InitCompletes false it stays there until AnswerInit is called.
        _onInitialized = onInitialized;
        if (InitCompletes) AnswerInit();
    }

    /// <summary>Sends the initialised notice now, for a start a test holds back.</summary>
    public void AnswerInit()
    {
        // Taken and cleared before delivery, so a second AnswerInit notifies nobody, and a handler
        // that starts the SDK again does not have its new callback wiped.
        var onInitialized = _onInitialized;
        _onInitialized = null;
        CountryCode = ConfiguredCountryCode;
        var configuration = new AdSdkConfiguration(CountryCode);
        if (onInitialized is not null) Callbacks.Deliver(() => onInitialized(configuration));
    }

    public void SetTargetingKeywords(string[] keywords)
    {
        // Keeps the caller's array itself, so later changes to its elements show here; the journal
        // line holds the words as they were.
        TargetingKeywords = keywords;
        Record(nameof(SetTargetingKeywords), string.Join(",", keywords));
    }

    public void SetLocalExtraParameter(AdFormat format, string adUnitId, string name, object value)
    {
        _localExtras[(format, adUnitId, name)] = value;
        // Names the parameter but leaves its value out of the journal.
        Record(nameof(SetLocalExtraParameter), $"{format} {adUnitId} {name}");
    }

    public void CreateBanner(string adUnitId, AdViewPosition position)
    {
        Record(nameof(CreateBanner), $"{adUnitId} {position}");
        var unit = Unit(adUnitId);
        unit.IsCreated = true;
        unit.Position = position.ToString();
        // Creating a banner also starts its first load, so the loaded or load-failed event follows
        // without a separate call.
        Load(AdFormat.Banner, adUnitId, Banner);
    }

    public void ShowBanner(string adUnitId)
    {
        Record(nameof(ShowBanner), adUnitId);
        ShowView(AdFormat.Banner, adUnitId, Banner);
    }

    public void HideBanner(string adUnitId)
    {
        Record(nameof(HideBanner), adUnitId);
        HideView(adUnitId);
    }

    public void DestroyBanner(string adUnitId)
    {
        Record(nameof(DestroyBanner), adUnitId);
        DestroyView(adUnitId);
    }

    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        Record(nameof(SetBannerBackgroundColor), $"{adUnitId} {color}");
        // Remembered as well as drawn, so a colour set before the banner is shown is not lost.
        Unit(adUnitId).BackgroundColor = color;
        ViewPlaceholders?.SetColor(adUnitId, color);
    }

    public void LoadInterstitial(string adUnitId)
    {
        Record(nameof(LoadInterstitial), adUnitId);
        Load(AdFormat.Interstitial, adUnitId, Interstitial);
    }

    public bool IsInterstitialReady(string adUnitId) => Unit(adUnitId).IsLoaded;

    public void ShowInterstitial(string adUnitId)
    {
        Record(nameof(ShowInterstitial), adUnitId);
        ShowFullScreen(adUnitId, Interstitial, "Interstitial ad", rewarded: false);
    }

    public void LoadRewardedAd(string adUnitId)
    {
        Record(nameof(LoadRewardedAd), adUnitId);
        Load(AdFormat.Rewarded, adUnitId, Rewarded);
    }

    public bool IsRewardedAdReady(string adUnitId) => Unit(adUnitId).IsLoaded;

    public void ShowRewardedAd(string adUnitId)
    {
        Record(nameof(ShowRewardedAd), adUnitId);
        ShowFullScreen(adUnitId, Rewarded, "Rewarded video", rewarded: true);
    }

    /// <summary>
    /// Both overloads turn the position into text and share one path, so the journal has the same
    /// operation name for either.
    /// </summary>
    public void CreateMRec(string adUnitId, AdViewPosition position) => CreateMRecAt(adUnitId, position.ToString());

    public void CreateMRec(string adUnitId, float x, float y) => CreateMRecAt(adUnitId, Point(x, y));

    public void ShowMRec(string adUnitId)
    {
        Record(nameof(ShowMRec), adUnitId);
        ShowView(AdFormat.MRec, adUnitId, MRec);
    }

    public void HideMRec(string adUnitId)
    {
        Record(nameof(HideMRec), adUnitId);
        HideView(adUnitId);
    }

    public void DestroyMRec(string adUnitId)
    {
        Record(nameof(DestroyMRec), adUnitId);
        DestroyView(adUnitId);
    }

    public void UpdateMRecPosition(string adUnitId, AdViewPosition position) => MoveMRec(adUnitId, position.ToString());

    public void UpdateMRecPosition(string adUnitId, float x, float y) => MoveMRec(adUnitId, Point(x, y));

    public void LoadMRec(string adUnitId)
    {
        Record(nameof(LoadMRec), adUnitId);
        Load(AdFormat.MRec, adUnitId, MRec);
    }

    public void SetMRecPlacement(string adUnitId, string placement)
    {
        Record(nameof(SetMRecPlacement), $"{adUnitId} {placement}");
        // Appears in ad infos built from now on; an event already prepared keeps the old
        // placement.
        Unit(adUnitId).Placement = placement;
    }

    public Rect GetMRecLayout(string adUnitId)
    {
        Record(nameof(GetMRecLayout), adUnitId);
        // A created MREC reports 300 by 250 at the origin wherever it was placed; before creation
        // or after destruction the rectangle is empty.
        return Unit(adUnitId).IsCreated ? new Rect(0, 0, 300, 250) : default;
    }

    /// <summary>Ends the oldest held show by its script.</summary>
    public void FinishShow() => _heldShows.Dequeue()();

    /// <summary>The player taps the shown banner or MREC.</summary>
    public void Click(AdFormat format, string adUnitId)
    {
        // Built here rather than in the callback, so a worker does not touch the unit
        // dictionaries.
        var info = Info(adUnitId);
        Callbacks.Deliver(() => Events(format).RaiseClicked(adUnitId, info));
    }

    /// <summary>
    /// Any format not named here falls to the MREC events.
    /// </summary>
    private AdFormatEvents Events(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        _ => MRec,
    };

    private void CreateMRecAt(string adUnitId, string position)
    {
        Record(nameof(CreateMRec), $"{adUnitId} {position}");
        var unit = Unit(adUnitId);
        unit.IsCreated = true;
        unit.Position = position;
        Load(AdFormat.MRec, adUnitId, MRec);
    }

    private void MoveMRec(string adUnitId, string position)
    {
        Record(nameof(UpdateMRecPosition), $"{adUnitId} {position}");
        Unit(adUnitId).Position = position;
        // A hidden MREC only stores the new position, and ShowView uses it later; drawing it here
        // would make it visible too early.
        if (Unit(adUnitId).IsShown) ViewPlaceholders?.Show(adUnitId, AdFormat.MRec, position);
    }

    private void Load(AdFormat format, string adUnitId, AdFormatEvents events)
    {
        var unit = Unit(adUnitId);
        // The unit is not ready while a load is pending, even if an earlier load had succeeded.
        unit.IsLoaded = false;
        void Answer()
        {
            // The script is read when the answer is due, so a failure queued during the delay
            // still counts. With one code queued, the first load to answer fails with it and the
            // next succeeds.
            var script = Script(adUnitId);
            if (script.LoadFailures.TryDequeue(out var code))
            {
                Record("LoadFailed", $"{format} {adUnitId} {code}");
                var error = Error(code);
                Callbacks.Deliver(() => events.RaiseLoadFailed(adUnitId, error));
                return;
            }
            // Set before the event goes out, so a handler may show the ad straight away.
            unit.IsLoaded = true;
            Record("Loaded", $"{format} {adUnitId}");
            var info = Info(adUnitId);
            Callbacks.Deliver(() => events.RaiseLoaded(adUnitId, info));
        }
        // With no delay the answer is settled before this method returns, and on the caller's
        // thread the event has been raised by then too. Subscribers must therefore be attached
        // before the load.
        if (LoadDelay <= 0f) Answer();
        else Tween.DelayedCall(LoadDelay, Answer, unscaled: true);
    }

    private void ShowView(AdFormat format, string adUnitId, AdFormatEvents events)
    {
        var unit = Unit(adUnitId);
        // Showing a visible view again does nothing, so one appearance pays once; hiding and
        // showing it again pays a second time.
        if (unit.IsShown) return;
        unit.IsShown = true;
        ViewPlaceholders?.Show(adUnitId, format, unit.Position);
        // Follows Show so that the colour lands on the rectangle now displayed.
        if (unit.BackgroundColor is { } color) ViewPlaceholders?.SetColor(adUnitId, color);
        // A view shown before it was created is marked and drawn, but counts as no impression and
        // pays nothing.
        if (!unit.IsCreated) return;
        var info = Info(adUnitId);
        Callbacks.Deliver(() => events.RaiseRevenuePaid(adUnitId, info));
    }

    private void HideView(string adUnitId)
    {
        Unit(adUnitId).IsShown = false;
        ViewPlaceholders?.Hide(adUnitId);
    }

    private void DestroyView(string adUnitId)
    {
        var unit = Unit(adUnitId);
        // Position, colour and placement stay in the state; creating the view again overwrites
        // only the position.
        unit.IsShown = unit.IsCreated = unit.IsLoaded = false;
        ViewPlaceholders?.Hide(adUnitId);
    }

    private void ShowFullScreen(string adUnitId, AdFormatEvents events, string title, bool rewarded)
    {
        var unit = Unit(adUnitId);
        // Captured once, so the events of this show carry the same revenue and placement even if
        // those change before it ends.
        var info = Info(adUnitId);
        var script = Script(adUnitId);
        if (!unit.IsLoaded || script.Outcome == ScriptedShowOutcome.DisplayFailed)
        {
            // The code must be chosen before the flag is cleared, or each failure would read as
            // not ready. A loaded unit scripted to fail gives "DisplayFailed"; an unloaded one
            // gives "AdNotReady" whatever its script says.
            var error = Error(unit.IsLoaded ? "DisplayFailed" : NotReadyCode);
            unit.IsLoaded = false;
            Callbacks.Deliver(() => events.RaiseDisplayFailed(adUnitId, error, info));
            return;
        }
        // The ad is spent as soon as it opens, so another show needs a new load, which may begin
        // while this one is still up.
        unit.IsLoaded = false;
        unit.IsShown = true;
        Callbacks.Deliver(() =>
        {
            events.RaiseDisplayed(adUnitId, info);
            events.RaiseRevenuePaid(adUnitId, info);
        });
        // Copied so that editing the script during the show cannot change how it ends.
        var outcome = script.Outcome;
        var clicks = script.Clicks;
        void End()
        {
            // Cleared before the closing events, so their handlers already find the ad gone.
            unit.IsShown = false;
            Record("Hidden", adUnitId);
            Callbacks.Deliver(() =>
            {
                // Hidden comes last, so a handler that resumes the game on it already knows of the
                // reward. A completed rewarded ad with Clicks set raises clicked, reward, hidden;
                // one closed early without Clicks raises hidden alone.
                if (clicks) events.RaiseClicked(adUnitId, info);
                if (rewarded && outcome == ScriptedShowOutcome.Completed) events.RaiseReceivedReward(adUnitId, new AdReward("coins", 1), info);
                events.RaiseHidden(adUnitId, info);
            });
        }
        // The placeholder wins over holding. With neither, the show ends before this method
        // returns, and its closing events follow the displayed and revenue events.
        if (Placeholder is { } placeholder) placeholder.Show(title, ShowSeconds, End);
        else if (HoldsShows) _heldShows.Enqueue(End);
        else End();
    }

    /// <summary>
    /// Reads the unit's placement and the script's revenue at the moment of the call, so it is a
    /// snapshot; unit "a" gets the creative id "creative-a".
    /// </summary>
    private AdInfo Info(string adUnitId) =>
        new(adUnitId, NetworkName, "creative-" + adUnitId, Unit(adUnitId).Placement, Script(adUnitId).Revenue, Waterfall);

    /// <summary>
    /// Only the code and the message built from it vary; the remaining values are the same for load
    /// and display errors.
    /// </summary>
    private static AdErrorInfo Error(string code) => new(code, "The stand-in has no ad: " + code, 204, "no fill", Waterfall);

    private static string Flag(bool value) => value ? "True" : "False";

    /// <summary>
    /// The invariant culture keeps the dot as decimal sign on any machine, and at most two decimals
    /// are kept: 12.5 and 7 give "(12.5, 7)".
    /// </summary>
    private static string Point(float x, float y) => string.Create(CultureInfo.InvariantCulture, $"({x:0.##}, {y:0.##})");

    private void Record(string operation, string argument = "") => Journal.Add(new SdkCall(operation, argument));
}
