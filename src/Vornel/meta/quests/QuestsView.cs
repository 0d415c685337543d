using Engine;

/// <summary>The quests window of the level-end popups; with no quests yet it only fades.</summary>
public sealed class QuestsView : Behaviour
{
    public CanvasGroup Group = null!;

    public void Show(float duration, float delay) => Group.TweenAlpha(1f, duration).SetDelay(delay).SetTarget(this);

    public void Hide() => Group.Alpha = 0f;

    /// <summary>Refreshes the rows of quests of that type; there are none yet.</summary>
    public void UpdateQuestTypes(string questType)
    {
    }
}
