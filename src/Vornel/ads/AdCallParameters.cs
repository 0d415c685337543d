/// <summary>What every ad request carries: the requesting feature, the place within it and optional details, never null.</summary>
public readonly record struct AdCallParameters
{
    private readonly string? _feature;
    private readonly string? _adLocation;
    private readonly string? _details;

    public AdCallParameters(string? feature, string? adLocation, string? details = "")
    {
        _feature = feature;
        _adLocation = adLocation;
        _details = details;
    }

    public string Feature => _feature ?? "";

    public string AdLocation => _adLocation ?? "";

    public string Details => _details ?? "";

    public override string ToString() => $"Feature: \"{Feature}\", AdLocation: \"{AdLocation}\", Details: \"{Details}\"";
}

/// <summary>Handed to interstitial callbacks: true only when an interstitial was shown to its end.</summary>
public readonly record struct AdInterstitialResult(bool Success);
