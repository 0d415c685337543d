/// <summary>Whether an acceptance of the privacy policy still holds after the worldwide and regional policy changes.</summary>
public static class PrivacyPolicyValidity
{
    /// <summary>
    /// False when the player accepted before a change whose start has passed (strictly, both ways). An acceptance
    /// time that does not parse skips the worldwide test and counts as the earliest time in the regional one.
    /// </summary>
    public static bool CheckIfPrivacyPolicyIsValid(string migrationPeriodStart, RegionalPrivacyMigrations regionalPrivacyMigrations,
        ITimeService timeService, string userRegion, string timestamp)
    {
        var now = timeService.UtcNow;
        var acceptedParsed = PrivacyDates.TryParseUtc(timestamp, out var accepted);
        if (!acceptedParsed)
            accepted = DateTime.MinValue;
        if (acceptedParsed && PrivacyDates.TryParseUtc(migrationPeriodStart, out var start) && accepted < start && now > start)
            return false;
        foreach (var migration in regionalPrivacyMigrations.regionalPrivacyMigrations)
        foreach (var region in migration.Regions)
            if (region == userRegion && PrivacyDates.TryParseUtc(migration.MigrationPeriodStartUtc, out var regionalStart)
                && accepted < regionalStart && now > regionalStart)
                return false;
        return true;
    }
}
