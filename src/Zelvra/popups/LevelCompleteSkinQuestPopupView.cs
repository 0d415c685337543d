using Engine;

/// <summary>The level-complete popup with the quests window, which shows only while quests are switched on.</summary>
public sealed class LevelCompleteSkinQuestPopupView : ZelvraLevelCompleteSkinPopupView
{
    public SceneObject QuestWindow = null!;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        QuestWindow.SetActive(contexts.config.zelvra.QuestsEnabled);
    }

    protected override void ShowPanelWithoutLockedSkins() => SkinProgress.Show(0, null);

    protected override void OnSkinAnimationDone() => QuestsView.UpdateQuestTypes("UnlockSkin");
}
