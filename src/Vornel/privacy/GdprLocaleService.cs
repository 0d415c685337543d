/// <summary>Which privacy regime the player's region asks for, from the region probe's answer (exact case).</summary>
public sealed class GdprLocaleService(ILocaleService localeService)
{
    public static readonly IReadOnlyList<string> GdprCountryCodes =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU", "MT",
        "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB", "IS", "NO", "LI",
    ];

    private readonly string[] _ccpaCountryCodes = ["US", "USCA", "USCO", "USCT"];

    public bool NeedsGdprConsent() => GdprCountryCodes.Contains(localeService.Region);

    public bool NeedsCcpaConsent() => _ccpaCountryCodes.Contains(localeService.SubRegion);
}
