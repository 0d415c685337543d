using System.Globalization;

/// <summary>
/// The lives' saved moment of leaving and the catch-up that credits the lives earned while the game was away. A
/// catch-up uses the stored moment up, so one absence is never credited twice.
/// </summary>
public static class LifeService
{
    private static readonly ILogger Log = new NamedLogger(typeof(LifeService));

    internal static IBackendUserData UserData =>
        BackendService.Instance.GetUserData() ?? throw new InvalidOperationException("The lives need the user data.");

    /// <summary>Stores the moment and the running timer (0 for none), in a form that reads back in any culture.</summary>
    public static void StoreLeaveTime(IBackendUserData userData, DateTime utcNow, float timer)
    {
        userData.SetString(ChallengesService.LifeLastPlayDateKey, utcNow.ToString("O", CultureInfo.InvariantCulture), true);
        userData.SetFloat(ChallengesService.LifeLastKnownSecondsKey, timer, true);
    }

    /// <summary>The stored running timer, within 0..<c>RechargeSeconds</c>.</summary>
    public static float ReadTimer(IBackendUserData userData, IChallengeConfig config, StoredRange stored) =>
        stored.ReadFloat(userData, ChallengesService.LifeLastKnownSecondsKey, "life timer", 0, Math.Max(config.RechargeSeconds, 0));

    /// <summary>
    /// The stored moment, as UTC. Older versions wrote it in the culture of the day; a text no culture at hand reads
    /// is dropped with a warning and credits nothing.
    /// </summary>
    public static bool TryReadLeaveTime(IBackendUserData userData, out DateTime leftAt)
    {
        leftAt = default;
        if (!userData.HasKey(ChallengesService.LifeLastPlayDateKey))
            return false;
        var text = userData.GetString(ChallengesService.LifeLastPlayDateKey, "");
        if (DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out leftAt)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out leftAt)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out leftAt))
        {
            leftAt = leftAt.Kind == DateTimeKind.Local ? leftAt.ToUniversalTime() : DateTime.SpecifyKind(leftAt, DateTimeKind.Utc);
            return true;
        }
        Log.Warn($"The time the lives were last stored, \"{text}\", does not read as a time; no lives are credited for it.");
        userData.DeleteKey(ChallengesService.LifeLastPlayDateKey);
        return false;
    }

    /// <summary>
    /// Credits the whole lives earned from <paramref name="leftAt"/> to now over <paramref name="lives"/>, and the
    /// part of a period over them on the timer, which may reach 0 or less: the next pass then earns one more.
    /// </summary>
    public static void CatchUp(Contexts contexts, ITimeService time, int lives, float timer, DateTime leftAt)
    {
        var game = contexts.game;
        var config = contexts.config.challenge;
        var (recharge, max) = (config.RechargeSeconds, config.MaxLifeAmount);
        UserData.DeleteKey(ChallengesService.LifeLastPlayDateKey);
        var now = time.UtcNow;
        if (now < leftAt || recharge <= 0)
        {
            if (!game.hasLife)
                game.ReplaceLife(lives);
            return;
        }
        var minutes = (float)(now - leftAt).TotalMinutes;
        var period = recharge / 60f;
        var earned = (int)Math.Min(minutes / period, int.MaxValue);
        if (earned < max - lives)
        {
            game.ReplaceLife(lives + earned);
            game.ReplaceLifeTimer(timer - (minutes - period * earned) * 60f);
            return;
        }
        if (lives < max || !game.hasLife)
            game.ReplaceLife(Math.Max(lives, max));
        if (game.hasLifeTimer)
            game.RemoveLifeTimer();
    }
}
