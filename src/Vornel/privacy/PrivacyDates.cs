using System.Globalization;

/// <summary>
/// The date-time texts of the privacy settings and records: read leniently in the invariant culture, a text without
/// a zone taken as UTC; written in the invariant general form ("MM/dd/yyyy HH:mm:ss").
/// </summary>
public static class PrivacyDates
{
    private const DateTimeStyles Styles = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal | DateTimeStyles.AllowWhiteSpaces;

    public static bool TryParseUtc(string? text, out DateTime utc) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, Styles, out utc);

    public static string Format(DateTime utc) => utc.ToString("G", CultureInfo.InvariantCulture);
}
