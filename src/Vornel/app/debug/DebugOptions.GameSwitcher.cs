using System.ComponentModel;

public sealed partial class DebugOptions
{
    [Category("Game Switcher")]
    public void Zelvra() => GameSwitcherService.Instance?.SwitchGame("Zelvra");
}
