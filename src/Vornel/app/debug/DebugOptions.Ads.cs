using System.ComponentModel;

public sealed partial class DebugOptions
{
    private static readonly NamedLogger AdsLogger = new(typeof(DebugOptions).FullName + ".Ads");

    /// <summary>Switches between the mediation SDK and the debug ad provider; the choice holds from the next start.</summary>
    [Category("Ads")]
    public void ToggleDebugAdProvider() =>
        ToggleForNextStart(CreateAdsLoader.UseDebugAdProviderKey, AdsLogger,
            "From the next start, ads play through the debug ad provider.",
            "From the next start, ads play through the mediation SDK.");
}
