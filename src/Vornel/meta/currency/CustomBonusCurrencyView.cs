using System.Globalization;
using Engine;

/// <summary>The level-end coin panel: "+n" of the level's coins, hidden after a lost level or when none are due.</summary>
public sealed class CustomBonusCurrencyView : Behaviour
{
    public UiLabel Amount = null!;

    public void Setup(Contexts contexts)
    {
        var game = contexts.game;
        var shown = !game.isLevelFailed && game.hasLevelEndCurrency;
        SceneObject.SetActive(shown);
        if (shown)
            Amount.Text = "+" + game.levelEndCurrency.Value.ToString(CultureInfo.InvariantCulture);
    }
}
