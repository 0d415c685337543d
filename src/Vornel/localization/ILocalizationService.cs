/// <summary>
/// Switches the text language by name and exposes the resulting texts.
/// </summary>
public interface ILocalizationService
{
    string Language { get; set; }

    Localization? Localization { get; }
}
