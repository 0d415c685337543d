/// <summary>Where the player is, settled during start-up.</summary>
public interface ILocaleService
{
    string Region { get; }

    string SubRegion { get; }

    float Latitude { get; }

    float Longitude { get; }
}
