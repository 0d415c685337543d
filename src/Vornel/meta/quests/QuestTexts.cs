using System.Globalization;

/// <summary>The numbers the quest views show.</summary>
public static class QuestTexts
{
    /// <summary>"current/goal" through the text table's "Quests.Progress".</summary>
    public static string Progress(Localization? table, int current, int goal) =>
        table?.QuestsProgress(Number(current), Number(goal)) ?? Number(current) + "/" + Number(goal);

    /// <summary>min(1, part / whole), never below 0; full for a goal of none.</summary>
    public static float Fraction(int part, int whole) => whole <= 0 ? 1 : Math.Clamp((float)part / whole, 0, 1);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
