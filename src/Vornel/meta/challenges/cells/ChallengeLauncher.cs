using Engine;

/// <summary>
/// What starting a challenge from the challenges screen costs, and the start itself: a life per replay or retry
/// when lives are on (the life store when none is left), a rewarded video when they are off, then the fade and,
/// 0.3 s later, the start request. One launcher belongs to one control; while its video runs or its start is
/// under way it takes no second tap, so a quick double tap never spends two lives or starts twice.
/// </summary>
public sealed class ChallengeLauncher
{
    public const string Feature = "challenge";
    public const float StartDelay = 0.3f;

    private bool _busy;

    /// <summary>A video or a start of this launcher is under way.</summary>
    public bool IsBusy => _busy;

    /// <summary>
    /// Fades the screen and starts the challenge of <paramref name="index"/> after the fade's first part. The start
    /// ends a pause: a challenge bought from the pause screen is played, and a paused game would take no swipe.
    /// </summary>
    public void Start(Contexts contexts, int index)
    {
        if (_busy) return;
        _busy = true;
        var game = contexts.game;
        game.CreateGameCanvasView(Assets.GetCatalogCollection(contexts).Challenge.ChallengeFadeScreenRef, isPooled: false);
        Tween.Sequence().AppendInterval(StartDelay).AppendCallback(() =>
        {
            _busy = false;
            game.CreateEntity().AddStartChallenge(index);
            ModalService.Instance?.CloseAllScreens();
            contexts.gameState.isPause = false;
        }).SetUpdate(true);
    }

    /// <summary>A replay or retry: a life, or a video at <paramref name="adLocation"/> when lives are off, then the start.</summary>
    public void Replay(Contexts contexts, int index, string adLocation)
    {
        if (_busy) return;
        var game = contexts.game;
        if (contexts.config.challenge.LivesEnabled)
        {
            if (!game.hasLife || game.life.Value <= 0)
            {
                OpenLifeStore(contexts);
                return;
            }
            game.ReplaceLife(game.life.Value - 1);
            Start(contexts, index);
            return;
        }
        _busy = true;
        AdService.Instance.ShowRewardedVideo(new AdCallParameters(Feature, adLocation), rewarded =>
        {
            _busy = false;
            if (rewarded) Start(contexts, index);
        }, () => _busy = false);
    }

    public static void OpenLifeStore(Contexts contexts) =>
        contexts.game.CreateGamePopup(Assets.GetCatalogCollection(contexts).Lives.LifeStorePopupViewRef, isPooled: true);
}
