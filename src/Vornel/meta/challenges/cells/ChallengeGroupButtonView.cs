using System.Globalization;
using Engine;

/// <summary>
/// A single entry button that shows the next challenge of the current difficulty the player can act on (the first
/// Available or Unlocked, else the first Failed, else the first Unavailable) and acts on it when tapped: buys it,
/// plays it or retries it, at the same costs as the challenge cells.
/// </summary>
public class ChallengeGroupButtonView : LinkedView, IAnyCurrentChallengeDifficultyListener, IChallengeStateListener,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public SceneObject? Parent;
    public Color ButtonActive = Color.White;
    public Color ButtonActiveClick = Color.White;
    public Color ButtonInactive = Color.White;
    public Sprite? Failed;
    public Sprite? Normal;
    public Image Frame = null!;
    public Image Button = null!;
    public UiLabel LevelLabel = null!;
    public UiLabel FailedLabel = null!;
    public UiLabel NewChallengeLabel = null!;
    public UiLabel Reach = null!;
    public UiLabel CoinCostLabel = null!;
    public UiLabel CoinCostLabelOnButton = null!;
    public UiLabel PlayButton = null!;
    public SceneObject CoinParent = null!;
    public SceneObject CoinParentOnButton = null!;
    public SceneObject Locked = null!;
    public SceneObject Unlocked = null!;
    public SceneObject Smiley = null!;
    public SceneObject RetryParent = null!;
    public SceneObject RetryRewardedVideo = null!;

    private readonly ChallengeLauncher _launcher = new();
    private GameEntity? _activeChallenge;
    private GameEntity? _followed;
    private int _found = -1;
    private bool _isInitialised;

    /// <summary>The challenge shown, none before one was found.</summary>
    public GameEntity? ActiveChallenge => _activeChallenge;

    /// <summary>The shown challenge's place in its difficulty's order, from 0.</summary>
    public int Found => _found;

    private GameContext Game => _contexts!.game;

    private Localization Texts => _contexts!.app.localization.value;

    protected override void Start()
    {
        var contexts = Contexts.sharedInstance;
        var entity = contexts.game.CreateEntity();
        _isInitialised = true;
        Link(contexts, entity);
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCurrentChallengeDifficultyListener(this);
        if (contexts.game.hasCurrentChallengeDifficulty) SetupButton(contexts.game.currentChallengeDifficulty.Value);
    }

    // The entity is this view's own; its end leaves the view alone.
    public override void OnDestroyed(GameEntity entity)
    {
    }

    protected override void OnDestroy()
    {
        Follow(null);
        if (SceneObject.GetEntityLink().entity is not GameEntity entity) return;
        SceneObject.Unlink();
        if (entity.IsEnabled) entity.isDestroyed = true;
    }

    public void OnAnyCurrentChallengeDifficulty(GameEntity entity, ChallengeDifficulty value) => SetupButton(value);

    // A buy or a result changes the shown challenge's state after the tap, so the button looks again.
    public void OnChallengeState(GameEntity entity, ChallengeState value)
    {
        if (Game.hasCurrentChallengeDifficulty) SetupButton(Game.currentChallengeDifficulty.Value);
    }

    /// <summary>Chooses the challenge to show for <paramref name="difficulty"/> and shows it, or hides the entry when there is none.</summary>
    public void SetupButton(ChallengeDifficulty difficulty)
    {
        if (!_isInitialised) return;
        var game = Game;
        var ordered = ChallengeGroups.Ordered(game, difficulty);
        var found = ChallengeGroups.NextToAct(ordered);
        var hardLocked = difficulty == ChallengeDifficulty.Hard
            && ChallengeGroups.CompletedNormal(game) < _contexts!.config.challenge.HardChallengeUnlockLevel;
        if (found < 0 || hardLocked)
        {
            Parent?.SetActive(false);
            return;
        }
        (_found, _activeChallenge) = (found, ordered[found]);
        Follow(_activeChallenge);
        Parent?.SetActive(true);
        Reset();
        Show(_activeChallenge, difficulty);
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData data)
    {
        if (TakesPress()) Button.Color = ButtonActiveClick;
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData data)
    {
        if (TakesPress()) Button.Color = ButtonActive;
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData data)
    {
        if (_activeChallenge is not { IsEnabled: true } challenge) return;
        var contexts = _contexts!;
        contexts.game.hasChallengeGroupUsedButton = true;
        var index = challenge.challengeLevel.Value;
        switch (challenge.challengeState.Value)
        {
            case ChallengeState.Available:
                challenge.isChallengeUnlock = true;
                if (contexts.game.hasCurrentChallengeDifficulty) SetupButton(contexts.game.currentChallengeDifficulty.Value);
                break;
            case ChallengeState.Unlocked:
                _launcher.Start(contexts, index);
                break;
            case ChallengeState.Failed:
                _launcher.Replay(contexts, index, ChallengeUiView.RetryLocation);
                break;
        }
    }

    private bool TakesPress() => _activeChallenge is { IsEnabled: true } challenge
        && challenge.challengeState.Value != ChallengeState.Unavailable
        && ChallengesService.IsChallengeAffordable(challenge.challengeCosts.Value);

    private void Reset()
    {
        var challenge = _activeChallenge!;
        LevelLabel.Text = Texts.ChallengeGroupVariantLevel(Number(_found + 1));
        Frame.Sprite = Normal;
        foreach (var part in (ReadOnlySpan<SceneObject>)[FailedLabel.SceneObject, NewChallengeLabel.SceneObject, CoinParent, CoinParentOnButton,
                     Smiley, Unlocked, Locked, PlayButton.SceneObject, RetryParent, RetryRewardedVideo, Reach.SceneObject])
            part.SetActive(false);
        Button.Color = ButtonActive;
        CoinCostLabel.Text = Number(challenge.challengeReward.Value);
        CoinCostLabelOnButton.Text = Number(challenge.challengeCosts.Value);
    }

    private void Show(GameEntity challenge, ChallengeDifficulty difficulty)
    {
        switch (challenge.challengeState.Value)
        {
            case ChallengeState.Unavailable:
                ShowAll(NewChallengeLabel.SceneObject, Locked);
                Button.Color = ButtonInactive;
                if (difficulty == ChallengeDifficulty.Hard)
                    ShowReach(Texts.ChallengeGroupVariantReachHard(Number(_found + 1)));
                // Before the first level starts there is no current level yet: the player stands at the first.
                else if ((Game.hasCurrentLevel ? Game.currentLevel.Value : 0) < challenge.challengeUnlockLevel.Value)
                    ShowReach(Texts.ChallengeGroupVariantReach(Number(challenge.challengeUnlockLevel.Value)));
                else
                    CoinParentOnButton.SetActive(true);
                break;
            case ChallengeState.Available:
                ShowAll(NewChallengeLabel.SceneObject, CoinParentOnButton, Locked);
                if (!ChallengesService.IsChallengeAffordable(challenge.challengeCosts.Value)) Button.Color = ButtonInactive;
                break;
            case ChallengeState.Unlocked:
                ShowAll(CoinParent, PlayButton.SceneObject, Unlocked);
                break;
            case ChallengeState.Failed:
                ShowAll(FailedLabel.SceneObject, CoinParent, Smiley);
                (_contexts!.config.challenge.LivesEnabled ? RetryParent : RetryRewardedVideo).SetActive(true);
                Frame.Sprite = Failed;
                break;
        }
    }

    private void ShowReach(string text)
    {
        Reach.Text = text;
        Reach.SceneObject.SetActive(true);
    }

    private static void ShowAll(params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts) part.SetActive(true);
    }

    private void Follow(GameEntity? challenge)
    {
        if (_followed == challenge) return;
        if (_followed is { IsEnabled: true, hasChallengeStateListener: true } old) old.RemoveChallengeStateListener(this);
        _followed = challenge;
        challenge?.AddChallengeStateListener(this);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
