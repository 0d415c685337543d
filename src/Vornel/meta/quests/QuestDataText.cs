/// <summary>
/// The quest data text of the game's switches: enciphered collections that replace the packaged ones. A
/// text that does not decipher, parse or pass the content checks is refused with a warning, and the packaged
/// collections stay.
/// </summary>
public static class QuestDataText
{
    private static readonly ILogger Log = new NamedLogger(typeof(QuestDataText));

    /// <summary>Puts the text's collections in force when there is a text and it is sound.</summary>
    public static void Apply(Contexts contexts, IQuestSwitches? switches)
    {
        if (switches?.QuestDataJSON is not { Length: > 0 } text) return;
        var packaged = contexts.config.quest;
        if (Read(text, switches.QuestDataKey, packaged.QuestMappings) is { } collections)
            contexts.config.ReplaceQuestConfig(new RemoteQuestConfig(packaged, collections));
    }

    /// <summary>The collections of the text, or null after logging why it is refused.</summary>
    public static QuestCollection[]? Read(string text, string key, IReadOnlyList<QuestMapping> mappings)
    {
        QuestCollection[] collections;
        try
        {
            collections = JsonHelper.FromJson<QuestCollection>(new TavrinSecurity(key).DecryptStringAES(text));
        }
        catch (FormatException e)
        {
            Log.Warn("RemoteSettings parse error : the text is not base64: " + e.Message);
            return null;
        }
        catch (Exception e) when (e is ArgumentException or System.Text.Json.JsonException)
        {
            Log.Warn("RemoteSettings parse error : " + e.Message);
            return null;
        }
        var problems = ContentValidator.QuestProblems(collections, mappings);
        foreach (var problem in problems) Log.Warn("RemoteSettings parse error : " + problem);
        return problems.Count == 0 ? collections : null;
    }
}
