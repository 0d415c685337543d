using System.Globalization;
using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// The player's region from the region probe's answer headers, cached on the device for runs without network; on a
/// first run without network, the device's own country.
/// </summary>
public sealed class LocaleService : ILocaleService
{
    public const string RegionKey = "Vornel.Locale.Region";
    public const string SubRegionKey = "Vornel.Locale.SubRegion";
    public const string ProbePath = "b.txt";
    public const int ProbeTimeoutSeconds = 3;
    public const string RegionHeader = "x-client-region";
    public const string SubRegionHeader = "x-client-sub-region";
    public const string LatLongHeader = "x-client-lat-long";

    private const string NativeClass = "com.tavrin.engineplugins.Locale";

    private readonly NamedLogger _logger = new(typeof(LocaleService));
    private readonly IStringPrefs _prefs;
    private readonly IWebRequestResponseFactory _requestResponseFactory;
    private readonly IDeviceSettings _settings;

    public LocaleService(IStringPrefs prefs, IWebRequestResponseFactory requestResponseFactory, IDeviceSettings settings)
    {
        _prefs = prefs;
        _requestResponseFactory = requestResponseFactory;
        _settings = settings;
    }

    /// <summary>The running app's service, put in its host by the start-up step that loads it.</summary>
    public static LocaleService? Instance => EngineHost.Current?.Services.Get<LocaleService>();

    public string Region { get; private set; } = "";

    public string SubRegion { get; private set; } = "";

    public float Latitude { get; private set; }

    public float Longitude { get; private set; }

    /// <summary>Always completes: any failure of the probe ends in <see cref="ReadLocaleFromDevice"/>.</summary>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public async Task Load()
    {
        // Made and sent on the pool: the run's first request sets up the HTTP stack, which the main thread, busy with
        // the other start-up steps, would otherwise do first. The answer is read back here.
        using var request = await Task.Run(SendProbe);
        var response = _requestResponseFactory.NewWebResponseInstance(request);
        if (!response.Success || !TryReadProbe(response.ResponseHeaders, out var region, out var subRegion, out var position))
        {
            ReadLocaleFromDevice();
            return;
        }
        (Region, SubRegion) = (region, subRegion);
        if (position is var (latitude, longitude))
            (Latitude, Longitude) = (latitude, longitude);
        _prefs.SetString(RegionKey, Region, setDirty: true);
        _prefs.SetString(SubRegionKey, SubRegion, setDirty: true);
    }

    // Awaited, not polled: the answer is on the start's critical path, and a poll step would wait up to one more.
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder<>))]
    private async Task<IWebRequest> SendProbe()
    {
        var request = _requestResponseFactory.NewWebRequestInstance();
        request.Url = ProbeAddress(_settings.RegionProbeHost);
        request.Method = "GET";
        request.Timeout = ProbeTimeoutSeconds;
        // The answer is in the headers; a body of any size is never read.
        request.ReadsBody = false;
        await request.SendWebRequest();
        return request;
    }

    /// <summary>The cached region, or on a first run the device's country as both region and sub-region.</summary>
    public void ReadLocaleFromDevice()
    {
        if (_prefs.HasKey(RegionKey))
        {
            Region = _prefs.GetString(RegionKey, "");
            SubRegion = _prefs.GetString(SubRegionKey, "");
            return;
        }
        Region = SubRegion = DeviceCountry();
    }

    private static string ProbeAddress(string host) =>
        host.Length == 0 ? "" : host.TrimEnd('/') + "/" + ProbePath;

    /// <summary>An answer without both region headers, or with a position that is not two numbers, is no answer.</summary>
    private bool TryReadProbe(IReadOnlyDictionary<string, string>? headers, out string region, out string subRegion,
        out (float Latitude, float Longitude)? position)
    {
        subRegion = "";
        position = null;
        region = "";
        if (headers is null || !headers.TryGetValue(RegionHeader, out region!) || !headers.TryGetValue(SubRegionHeader, out subRegion!))
        {
            _logger.Warn("The region probe answered without its region headers.");
            return false;
        }
        var latLong = headers.GetValueOrDefault(LatLongHeader, "");
        if (latLong.Length == 0)
            return true;
        var pieces = latLong.Split(',');
        if (pieces.Length == 2 && TryParseDegrees(pieces[0], out var latitude) && TryParseDegrees(pieces[1], out var longitude))
        {
            position = (latitude, longitude);
            return true;
        }
        _logger.Warn($"The region probe answered a position that is not two numbers: '{latLong}'.");
        return false;
    }

    private static bool TryParseDegrees(string text, out float degrees) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out degrees) && float.IsFinite(degrees);

    private string DeviceCountry()
    {
        try
        {
            var country = AndroidPlugins.Call<string>(NativeClass, "getCountry");
            if (!string.IsNullOrEmpty(country))
                return country;
        }
        catch (Exception ex)
        {
            _logger.Error($"The device country could not be read: {ex.Message}");
        }
        // Without the plug-in the country comes from the operating system's region settings.
        return RegionInfo.CurrentRegion.TwoLetterISORegionName;
    }
}
