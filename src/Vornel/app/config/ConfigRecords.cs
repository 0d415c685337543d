using System.Numerics;

/// <summary>A rectangle of longitude and latitude (degrees) in which the game is not offered, unless the region is excepted.</summary>
public sealed class GeoZone
{
    public GeoZone()
    {
    }

    public GeoZone(float lonMin, float latMin, float lonMax, float latMax, string regionCode) =>
        (MinLongitude, MinLatitude, MaxLongitude, MaxLatitude, RegionCode) = (lonMin, latMin, lonMax, latMax, regionCode);

    public float MinLongitude;
    public float MinLatitude;
    public float MaxLongitude;
    public float MaxLatitude;
    public string RegionCode = "";
}

public sealed class BlockedRegions
{
    public List<GeoZone> BlockedRegionsZones = [];
}

/// <summary>Regions whose players must accept the privacy terms again after the given UTC time.</summary>
public sealed class RegionalPrivacyMigration
{
    public string[] Regions = [];
    public string MigrationPeriodStartUtc = "";
}

public sealed class RegionalPrivacyMigrations
{
    public List<RegionalPrivacyMigration> regionalPrivacyMigrations = [];
}

/// <summary>A promoted game of the cross-promotion panel.</summary>
public sealed class XpromoEntry
{
    public string Name = "";
    public string AppStoreAppId = "";
    public string GooglePlayAppId = "";
    public string AndroidTracker = "";
    public string iOSTracker = "";
    public string VideoClip = "";
}

public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}

/// <summary>A two-float value as the configuration files write it.</summary>
public sealed class ConfigVector2
{
    public float x;
    public float y;

    public Vector2 ToVector2() => new(x, y);
}
