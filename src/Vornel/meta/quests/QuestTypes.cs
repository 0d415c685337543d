/// <summary>
/// A quest type: a name carried by every record. Two types are the same when their names are equal, exactly;
/// which object carries the name means nothing.
/// </summary>
public class QuestEnum
{
    public QuestEnum()
    {
    }

    public QuestEnum(string value) => Value = value;

    public string Value { get; set; } = "";

    public static implicit operator string(QuestEnum type) => type.Value;

    public bool Is(string name) => string.Equals(Value, name, StringComparison.Ordinal);

    public override string ToString() => Value;
}

/// <summary>The framework's quest type names.</summary>
public class QuestType : QuestEnum
{
    public const string CompleteLevels = "CompleteLevels";
    public const string EarnCoins = "EarnCoins";
    public const string CompleteChallengeLevels = "CompleteChallenges";
    public const string UpgradeIdleModeHouse = "UpgradeIdleHouse";
    public const string CollectCoinsFromIdleModeHouse = "CollectIdleCoins";
    public const string UnlockSkin = "UnlockSkin";

    public QuestType()
    {
    }

    public QuestType(string value) : base(value)
    {
    }
}
