using System.ComponentModel;
using Engine;

public sealed partial class DebugOptions
{
    private static readonly NamedLogger AdsLogger = new(typeof(DebugOptions).FullName + ".Ads");

    /// <summary>Switches between the mediation SDK and the debug ad provider; the choice holds from the next start.</summary>
    [Category("Ads")]
    public void ToggleDebugAdProvider()
    {
        if (EngineHost.Current is not { } host) return;
        var prefs = new EnginePrefs(host.Store);
        var useDebug = !prefs.GetBool(CreateAdsLoader.UseDebugAdProviderKey, false);
        prefs.SetBool(CreateAdsLoader.UseDebugAdProviderKey, useDebug, setDirty: true);
        host.Store.Save();
        AdsLogger.Info(useDebug
            ? "From the next start, ads play through the debug ad provider."
            : "From the next start, ads play through the mediation SDK.");
    }
}
