using System.Globalization;
using Engine;

/// <summary>
/// The game's level-end coin panel: "+n" of the level's coins, paid when the panel goes away. It pays once per
/// set-up, however often its popup is hidden, and after a lost level, or with no coins due, it shows and pays nothing.
/// </summary>
public sealed class CustomBonusCurrencyView : Behaviour
{
    public const string DetailsPrefix = "lvl";

    public UiLabel Amount = null!;

    private Contexts? _contexts;
    private int _currency;
    private bool _claimed = true;

    public int Currency => _currency;

    public void Setup(Contexts contexts)
    {
        // Settle first: hiding the panel below must not pay the previous set-up's coins again.
        _claimed = true;
        var game = contexts.game;
        // Without the level's coins nothing is due: an earlier level's amount is never paid twice.
        _currency = !game.isLevelFailed && game.hasLevelEndCurrency ? game.levelEndCurrency.Value : 0;
        var shown = _currency > 0;
        SceneObject.SetActive(shown);
        if (shown)
            Amount.Text = "+" + _currency.ToString(CultureInfo.InvariantCulture);
        _contexts = contexts;
        _claimed = false;
    }

    protected override void OnDisable()
    {
        if (_claimed || _contexts is null) return;
        _claimed = true;
        LevelEndCoins.Pay(_contexts.game, _currency, DetailsPrefix);
    }
}
