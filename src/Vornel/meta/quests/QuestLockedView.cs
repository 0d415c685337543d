/*
 * Shows progress toward the level that unlocks quests. Show turns the completed-level count into a
 * Progress, sets the labels, bar and lock to their starting state, then builds one sequence that
 * fades the panel in and fills the bar by one level. When no level is left, AppendUnlock extends
 * that sequence with the lock animation and the fade-out. The sequence sits in a single tween
 * slot, which Hide and OnDisable kill.
 */
using System.Numerics;
using Engine;

/// <summary>
/// Stands in for the quest list while quests are locked: how many levels are left and a bar that fills by the
/// level just played; on the level that unlocks them the lock opens and the panel fades away.
/// </summary>
public sealed class QuestLockedView : Behaviour
{
    private const float PanelFade = 0.5f;
    private const float FillDuration = 0.5f;
    private static readonly Vector3 LockPunch = new(-0.8f, -0.8f, -0.8f);
    private static readonly Vector3 ShakeStrength = new(4f, 4f, 0f);

    public CanvasGroup PanelCanvas = null!;
    public UiImage ProgressImage = null!;
    public UiLabel ProgressLabel = null!;
    public UiLabel UnlockLabel = null!;
    public Transform Lock = null!;
    public UiImage[] LockSpriteSheet = [];

    private readonly TweenSlot _tween = new();

    /// <summary>The panel's numbers for a completed-level count and the unlock level.</summary>
    public readonly record struct Progress(int Start, int Now, int Goal)
    {
        public int LevelsLeft => Goal - Now;

        public static Progress Of(int completedLevels, int unlockLevel)
        {
            // With 4 levels completed and an unlock level of 10, Now is 5, Start is 4 and 5 levels
            // are left, so the bar runs from 0.4 to 0.5. LevelsLeft reaches 0 at 9 completed
            // levels.
            var now = completedLevels + 1;
            return new Progress(now > 0 ? now - 1 : 0, now, unlockLevel);
        }
    }

    public void Show(Contexts contexts, int unlockLevel)
    {
        var progress = Progress.Of(contexts.game.hasCompletedLevels ? contexts.game.completedLevels.Value : 0, unlockLevel);
        var table = contexts.app.localizationEntity?.localization.value;
        SceneObject.SetActive(true);
        // An earlier unlock run leaves the lock rotated, scaled to 0 and on its last frame.
        ResetLock();
        var left = progress.LevelsLeft;
        UnlockLabel.SceneObject.SetActive(left != 0);
        if (left != 0)
        {
            var levels = QuestTexts.Number(left);
            UnlockLabel.Text = left < 2 ? table?.QuestUnlocksInLevel(levels) ?? levels : table?.QuestUnlocksInLevels(levels) ?? levels;
        }
        ProgressImage.Image.FillAmount = QuestTexts.Fraction(progress.Start, progress.Goal);
        ProgressLabel.Text = QuestTexts.Progress(table, progress.Start, progress.Goal);
        PanelCanvas.Alpha = 0;
        var sequence = Tween.Sequence()
            .Insert(left == 0 ? 1f : 2f, PanelCanvas.TweenAlpha(1, PanelFade))
            .Append(ProgressImage.Image.TweenFillAmount(QuestTexts.Fraction(progress.Now, progress.Goal), FillDuration).SetEase(Ease.InOutSine))
            .AppendCallback(() => ProgressLabel.Text = QuestTexts.Progress(table, progress.Now, progress.Goal));
        if (left == 0)
        {
            sequence.AppendInterval(0.3f);
            AppendUnlock(sequence);
        }
        _tween.Set(sequence);
    }

    public void Hide()
    {
        _tween.Kill();
        SceneObject.SetActive(false);
    }

    protected override void OnDisable() => _tween.Kill();

    private void AppendUnlock(Sequence sequence)
    {
        // Read once, before the inserts below lengthen the sequence, so that every offset counts
        // from the same moment.
        var at = sequence.Duration;
        sequence.Insert(at + 0.2f, Lock.TweenLocalRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 5f * MathF.PI / 180f), 0.5f)
            .SetEase(Ease.InOutSine));
        sequence.Insert(at, Lock.ShakePosition(0.45f, ShakeStrength, 10, 90f, fadeOut: true));
        sequence.Insert(at, Lock.TweenScale(0.85f, 0.2f).SetEase(Ease.InOutSine));
        sequence.Insert(at + 0.2f, Lock.TweenScale(1.15f, 0.45f).SetEase(Ease.OutBack));
        // The lock's second scaling ends here: 0.2 + 0.45 seconds after the start.
        var frameAt = at + 0.65f;
        // Starts at 1 because ResetLock already shows frame 0; each further frame delays the
        // closing steps by 0.4 seconds.
        for (var i = 1; i < LockSpriteSheet.Length; i++)
        {
            // The callbacks run after the loop has ended; capturing i itself would give each of
            // them the array's length, and no frame would show.
            var frame = i;
            sequence.InsertCallback(frameAt, () => ShowFrame(frame));
            sequence.Insert(frameAt, Lock.PunchScale(LockPunch, 0.2f, 0, 1f));
            frameAt += 0.4f;
        }
        sequence.Insert(frameAt, Lock.TweenScale(0f, 0.3f).SetEase(Ease.InBack));
        sequence.Insert(frameAt + 0.3f, PanelCanvas.TweenAlpha(0, PanelFade));
    }

    private void ResetLock()
    {
        Lock.LocalRotation = Quaternion.Identity;
        Lock.LocalScale = Vector3.One;
        ShowFrame(0);
    }

    private void ShowFrame(int frame)
    {
        for (var i = 0; i < LockSpriteSheet.Length; i++)
            LockSpriteSheet[i].SceneObject.SetActive(i == frame);
    }

}
