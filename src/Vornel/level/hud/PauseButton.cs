/*
 * While enabled, a click sets the pause flag and then creates the menu screen named for the active
 * game.
 */
using Engine;

/// <summary>Pauses the game and opens the active game's main menu over it.</summary>
public class PauseButton : Behaviour
{
    public UiButton Button = null!;

    public virtual bool IsWindowPooled => true;

    protected override void OnEnable() => Button.AddClickListener(Pause);

    protected override void OnDisable() => Button.RemoveClickListener(Pause);

    public virtual void Pause(UiButton button)
    {
        var contexts = Contexts.sharedInstance;
        // LevelTimerSystem adds no play time while this flag is set.
        contexts.gameState.isPause = true;
        contexts.game.CreateGameScreen(GetAssetName(contexts), IsWindowPooled);
    }

    /// <summary>
    /// With no active game, the template's general name is used.
    /// </summary>
    public virtual string GetAssetName(Contexts contexts) =>
        contexts.app.activeGameEntity is { } active ? MainMenuTemplate.NameFor(active.game.GameName) : MainMenuTemplate.Name;
}
