/// <summary>The part of the service configuration the analytics facade exposes.</summary>
public interface ITrackingServiceConfig
{
    /// <summary>The attribution event token of the conversion-value event.</summary>
    string AdjustConversionValue { get; }
}
