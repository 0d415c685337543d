using Engine;

/// <summary>
/// The life store: its get button plays a rewarded video and adds one life when the video rewards; a full stock
/// offers nothing. The popup stays open after a get.
/// </summary>
public sealed class LifeStorePopupView : ModalUiPopup, IModalDelegate, IAnyLifeListener
{
    public const string Feature = "life";
    public const string AdLocation = "get_life";

    public UiButton GetButton = null!;
    public UiLabel FullLabel = null!;
    public CanvasGroup LifeCanvas = null!;

    private GameContext Game => _contexts!.game;

    private int MaxLifeAmount => _contexts!.config.challenge.MaxLifeAmount;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyLifeListener(this);
        if (contexts.game.hasLife)
            ShowState(contexts.game.life.Value);
        GetButton.UpdateState();
    }

    public void AddListeners() => GetButton.AddClickListener(Get);

    public void RemoveListeners() => GetButton.RemoveClickListener(Get);

    public void Get(UiButton button)
    {
        GetButton.IsInteractable = false;
        AdService.Instance.ShowRewardedVideo(new AdCallParameters(Feature, AdLocation), OnRewardedVideo, OnRewardedVideoFailed);
    }

    public void OnAnyLife(GameEntity entity, int value) => ShowState(value);

    private void OnRewardedVideo(bool rewarded)
    {
        if (rewarded && Game.hasLife)
        {
            Game.ReplaceLife(Game.life.Value.SaturatingIncrement());
            if (Game.life.Value >= MaxLifeAmount && Game.hasLifeTimer)
                Game.RemoveLifeTimer();
        }
        OnRewardedVideoFailed();
    }

    // The button is usable again, unless the stock is now full.
    private void OnRewardedVideoFailed()
    {
        if (Game.hasLife)
            ShowState(Game.life.Value);
        else
        {
            GetButton.IsInteractable = true;
            GetButton.UpdateState();
        }
    }

    private void ShowState(int lives)
    {
        var full = lives >= MaxLifeAmount;
        GetButton.Style = full ? UiButtonStyle.Button : UiButtonStyle.Accent2;
        GetButton.IsInteractable = !full;
        // Greyed as well, so a full stock's button does not read as one to tap.
        GetButton.UiElement.IsEnabled = !full;
        FullLabel.SceneObject.SetActive(full);
        LifeCanvas.Alpha = full ? 0 : 1;
        GetButton.UpdateState();
    }
}
