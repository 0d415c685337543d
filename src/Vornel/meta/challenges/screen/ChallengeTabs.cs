/*
 * Passes the player's choice of difficulty to the challenges screen through the game context. A
 * tapped tab hands itself to its group, which redraws the selection and then replaces the current
 * difficulty, a change the screen listens for. The menu button resets the difficulty to Normal
 * before it opens the screen, and keeps its badge current from wallet events.
 */
using Engine;

/// <summary>The Normal and Hard tabs: a tap selects one and switches the screen's difficulty.</summary>
public sealed class TabGroupView : Behaviour
{
    public TabButtonView[] TabButtons = [];
    public Image? TabImage;
    public Sprite[] ActiveTabs = [];

    private TabButtonView? _selectedTab;

    public TabButtonView? SelectedTab => _selectedTab;

    protected override void Awake()
    {
        // Each tab's click handler calls through this reference, so it has to be set before the
        // first tap.
        foreach (var tab in TabButtons) tab.TabGroup = this;
        var game = Contexts.sharedInstance.game;
        var hard = game.hasCurrentChallengeDifficulty && game.currentChallengeDifficulty.Value == ChallengeDifficulty.Hard;
        // Picks by array position, while a tap goes by the tab's Index, so the Hard tab needs
        // position 1 and a non-zero Index. Select is called directly, which leaves the stored
        // difficulty unwritten.
        if (TabButtons.Length > 0) Select(TabButtons[hard && TabButtons.Length > 1 ? 1 : 0]);
    }

    public void OnTabSelected(TabButtonView button)
    {
        Select(button);
        Contexts.sharedInstance.game.ReplaceCurrentChallengeDifficulty(button.Index != 0 ? ChallengeDifficulty.Hard : ChallengeDifficulty.Normal);
    }

    private void Select(TabButtonView button)
    {
        _selectedTab = button;
        // The index wraps around the sprites: with two of them, index 3 shows sprite 1.
        if (TabImage is not null && ActiveTabs.Length > 0) TabImage.Sprite = ActiveTabs[button.Index % ActiveTabs.Length];
        foreach (var tab in TabButtons) tab.SetSelected(tab == button);
    }
}

public sealed class TabButtonView : Behaviour
{
    public TabGroupView TabGroup = null!;
    public SceneObject ActiveGroup = null!;
    public SceneObject DeactiveGroup = null!;
    public UiAnimation? Notification;
    public UiButton Button = null!;
    public int Index;

    protected override void Awake() => Button.AddClickListener(_ => TabGroup.OnTabSelected(this));

    public void SetSelected(bool selected)
    {
        ActiveGroup.SetActive(selected);
        DeactiveGroup.SetActive(!selected);
    }
}

/// <summary>The menu's way to the challenges, with a badge while some challenge can be bought.</summary>
public sealed class OpenChallengesButton : Behaviour
{
    public UiButton Button = null!;
    public UiAnimation Notification = null!;

    private IBackendWallet? _wallet;

    protected override void Awake()
    {
        _wallet = BackendService.Instance.GetWallet();
        // Subscribed until OnDestroy, not just while enabled, so the badge also follows balance
        // changes when the button is hidden.
        _wallet?.OnBalanceChanged += OnBalanceChanged;
    }

    protected override void OnEnable()
    {
        Button.AddClickListener(OpenChallenges);
        UpdateNotification();
    }

    protected override void OnDisable() => Button.RemoveClickListener(OpenChallenges);

    protected override void OnDestroy()
    {
        _wallet?.OnBalanceChanged -= OnBalanceChanged;
        _wallet = null;
    }

    public void OpenChallenges(UiButton button)
    {
        var contexts = Contexts.sharedInstance;
        // Written before opening, because the screen's Link builds its first content from this
        // value.
        contexts.game.ReplaceCurrentChallengeDifficulty(ChallengeDifficulty.Normal);
        ChallengeExits.OpenChallengesScreen(contexts);
    }

    private void OnBalanceChanged(string currency, int balance)
    {
        // Balance changes in other currencies are ignored. Changes in challenge state raise no
        // event here and are picked up at the next OnEnable.
        if (currency == CurrencyService.GoldCurrencyId) UpdateNotification();
    }

    private void UpdateNotification() => Notification.Toggle(ChallengesService.AnyChallengeAffordable(Contexts.sharedInstance));
}
