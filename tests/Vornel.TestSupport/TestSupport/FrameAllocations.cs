using Engine;

namespace Vornel.Tests.TestSupport;

/// <summary>
/// Steps a booted app frame by frame and answers the frames that allocated on its thread, but for those that save: a
/// frame that leaves the store changed, the one that then writes it, and one that passes a second of session time.
/// </summary>
public static class FrameAllocations
{
    /// <summary>
    /// <paramref name="beforeFrame"/> runs before each measured frame and is not counted. <paramref name="saves"/> is
    /// how many frames were left out for saving. <paramref name="textMark"/>, when given, changes with a text the
    /// app had reason to make anew (a countdown's next second): the frame that shows it is left out too.
    /// </summary>
    public static List<string> Unexplained(AppHarness app, int frames, Action? beforeFrame, out int saves, Func<int>? textMark = null)
    {
        var unexplained = new List<string>();
        saves = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            beforeFrame?.Invoke();
            var second = SessionSecond();
            var unsaved = app.Host.Store.IsDirty;
            var text = textMark?.Invoke();
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Host.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (unsaved || app.Host.Store.IsDirty || SessionSecond() != second || textMark?.Invoke() != text) saves++;
            else if (allocated != 0) unexplained.Add($"frame {frame}: {allocated} B");
        }
        return unexplained;
    }

    /// <summary>
    /// As <see cref="Unexplained"/>, over up to three windows of frames until one has none: an answer that a busy
    /// machine brings late (an ad, a request, a time-out) allocates once, in one window; what frames allocate every
    /// time or on a short period shows in every window.
    /// </summary>
    public static List<string> UnexplainedOnceSettled(AppHarness app, int frames, Action? beforeFrame, out int saves, Func<int>? textMark = null)
    {
        var unexplained = Unexplained(app, frames, beforeFrame, out saves, textMark);
        for (var window = 1; window < 3 && unexplained.Count > 0; window++)
            unexplained = Unexplained(app, frames, beforeFrame, out saves, textMark);
        return unexplained;
    }

    // The session's length reaches the store once a second, saved in the same frame.
    private static int SessionSecond() => (int)VornelService.Instance.SessionsService!.TotalSessionLength;

    /// <summary>A mark of every text the loaded scenes show, on the screen or in the world.</summary>
    public static int TextsShown(AppHarness app)
    {
        var mark = new HashCode();
        foreach (var scene in app.Host.Scenes.LoadedScenes)
            foreach (var root in scene.Roots)
            {
                foreach (var text in root.SceneObject.GetComponentsInChildren<Text>())
                    mark.Add(text.Value);
                foreach (var text in root.SceneObject.GetComponentsInChildren<SceneText>())
                    mark.Add(text.Value);
            }
        return mark.ToHashCode();
    }
}
