/// <summary>
/// The program's framework and game modules, listed by the program that makes them rather than found by scanning
/// every type: the order here is the module order.
/// </summary>
public sealed record AppModules(IReadOnlyList<Func<IFeature>> Features, IReadOnlyList<Func<IGame>> Games)
{
    public static readonly AppModules None = new([], []);

    /// <summary>Makes the outside SDKs' stand-ins over the SDK journal file and the device store; tests script them here.</summary>
    public Func<SdkJournalFile, IPrefs, SdkStandIns> Sdks { get; init; } = SdkStandIns.Auto;

    /// <summary>These modules with the analytics SDK holding a deep link for the game, as when a link opened the app.</summary>
    public AppModules OpenedByLink(Uri link)
    {
        var makeSdks = Sdks;
        return this with
        {
            Sdks = (journal, prefs) =>
            {
                var sdks = makeSdks(journal, prefs);
                sdks.Analytics.InjectLink(link);
                return sdks;
            },
        };
    }
}
