/// <summary>
/// Whether the game is closed to the player: a region listed by a zone is blocked as a whole unless it is an
/// exception region, which is blocked only where the player stands inside a zone. A region without a zone never is.
/// </summary>
public sealed class BlockedRegionsService
{
    private readonly ILocaleService _localeService;
    private readonly GeoZone[] _blockedZones;
    private readonly string[] _exceptionRegionCodes;
    private readonly string[] _blockedRegionCodes;

    public BlockedRegionsService(ILocaleService localeService, GeoZone[] blockedZones, string[] exceptionRegionCodes)
    {
        _localeService = localeService;
        _blockedZones = blockedZones;
        _exceptionRegionCodes = exceptionRegionCodes;
        _blockedRegionCodes = [.. blockedZones.Select(zone => zone.RegionCode)];
    }

    public bool IsUserFromBlockedRegion() =>
        IsBlockedRegion(_localeService.Latitude, _localeService.Longitude, _localeService.Region);

    public bool IsBlockedRegion(float latitude, float longitude, string regionCode)
    {
        var blocked = _blockedRegionCodes.Contains(regionCode);
        var excepted = _exceptionRegionCodes.Contains(regionCode);
        if (!blocked || !excepted)
            return blocked;
        return _blockedZones.Any(zone => AreCoordinatesInZone(latitude, longitude, zone));
    }

    /// <summary>Strictly inside on both axes; a point on the border is outside.</summary>
    public static bool AreCoordinatesInZone(float latitude, float longitude, GeoZone geoZone) =>
        geoZone.MinLongitude < longitude && longitude < geoZone.MaxLongitude
        && geoZone.MinLatitude < latitude && latitude < geoZone.MaxLatitude;
}
