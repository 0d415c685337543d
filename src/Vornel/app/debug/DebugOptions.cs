using System.ComponentModel;
using System.Reflection;

/// <summary>
/// The options of the debug panel: every public operation without arguments that carries a category. Features add
/// theirs in their own part of this class.
/// </summary>
public sealed partial class DebugOptions(Contexts? contexts = null)
{
    // The panel's presses act on the running game's state; tests hand in their own.
    private Contexts Contexts => contexts ?? Contexts.sharedInstance;

    // The game's categories come first, in this order; the services' follow in the order they first appear.
    private static readonly string[] CategoryOrder = ["Quest", "Game Switcher", "Puzzle"];

    /// <summary>The options, grouped by category.</summary>
    public IReadOnlyList<DebugOption> GetOptions() =>
    [
        .. typeof(DebugOptions).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.GetParameters().Length == 0 && method.ReturnType == typeof(void))
            .Select(method => (method, category: method.GetCustomAttribute<CategoryAttribute>()?.Category))
            .Where(option => option.category is not null)
            .Select(option => new DebugOption(option.category!, option.method.Name, () => option.method.Invoke(this, null)))
            .Concat(GameSwitches())
            .GroupBy(option => option.Category)
            .OrderBy(group => Array.IndexOf(CategoryOrder, group.Key) is var rank and >= 0 ? rank : CategoryOrder.Length)
            .SelectMany(group => group),
    ];

    /// <summary>Flips a switch that the next start reads, and says what the switch now does.</summary>
    private static void ToggleForNextStart(string key, NamedLogger logger, string whenOn, string whenOff)
    {
        if (Engine.EngineHost.Current is not { } host) return;
        var prefs = new EnginePrefs(host.Store);
        var on = !prefs.GetBool(key, false);
        prefs.SetBool(key, on, setDirty: true);
        host.Store.Save();
        logger.Info(on ? whenOn : whenOff);
    }
}

/// <summary>One button of the debug panel.</summary>
public sealed record DebugOption(string Category, string Name, Action Run);
