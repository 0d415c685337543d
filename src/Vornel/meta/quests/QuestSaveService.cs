using System.Globalization;
using Engine;

/// <summary>
/// The quest state of each collection, straight in the device store: the current quest's index, its amount and
/// completed flag, whether the sequence was gone through, and when the cooldown ends.
/// </summary>
public sealed class QuestSaveService(DeviceStore store)
{
    private const int DataSource = 0;
    private const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string QuestIndexKey(int collectionId) => Key("Quillmere.QuestForCollection{0}", collectionId);

    public static string CurrentAmountKey(int dataSource, int category, int index) =>
        Key("Quests.Info.{0}.{1}.{2}.CurrentAmount", dataSource, category, index);

    public static string CompletedKey(int category, int index) => Key("Quests.Info.{0}.{1}.Completed", category, index);

    public static string SequenceCompletedKey(int dataSource, int category) =>
        Key("Quests.Info.{0}.{1}.SequenceCompleted", dataSource, category);

    public static string UnlockTimeKey(int category) => Key("Quests.Info.{0}.UnlockTime", category);

    public void SetQuestIndexForCollection(int collectionId, int goalIndex) => store.SetInt(QuestIndexKey(collectionId), goalIndex);

    public int GetQuestIndexForCollection(int collectionId) => store.GetInt(QuestIndexKey(collectionId));

    public int GetCurrentAmount(int category, int index) => store.GetInt(CurrentAmountKey(DataSource, category, index));

    public void SetCurrentAmount(int category, int index, int amount) => store.SetInt(CurrentAmountKey(DataSource, category, index), amount);

    public bool IsCompleted(int category, int index) => store.GetInt(CompletedKey(category, index)) == 1;

    public void SetCompleted(int category, int index, bool completed) => store.SetInt(CompletedKey(category, index), completed ? 1 : 0);

    public bool IsSequenceCompleted(int category) => store.GetInt(SequenceCompletedKey(DataSource, category)) == 1;

    public void SetSequenceCompleted(int category) => store.SetInt(SequenceCompletedKey(DataSource, category), 1);

    public string GetUnlockTimeText(int category) => store.GetString(UnlockTimeKey(category));

    public void SetUnlockTime(int category, DateTime unlockTime) => store.SetString(UnlockTimeKey(category), FormatTime(unlockTime));

    /// <summary>The time in UTC with the invariant culture's general pattern, to the second.</summary>
    public static string FormatTime(DateTime time) => AsUtc(time).ToString("G", CultureInfo.InvariantCulture);

    /// <summary>A time of no stated kind is taken as UTC, as every saved time is.</summary>
    public static DateTime AsUtc(DateTime time) =>
        time.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : time.ToUniversalTime();

    /// <summary>Reads a saved time as UTC, with the invariant culture first and then the device's.</summary>
    public static bool TryParseTime(string text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, Utc, out time) ||
        DateTime.TryParse(text, CultureInfo.CurrentCulture, Utc, out time);

    private static string Key(string format, params object[] numbers) => string.Format(CultureInfo.InvariantCulture, format, numbers);
}
