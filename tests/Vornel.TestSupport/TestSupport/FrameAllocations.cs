using Engine;

namespace Vornel.Tests.TestSupport;

/// <summary>
/// Steps a booted app frame by frame and answers the frames that allocated on its thread, leaving out those that
/// write text (a save of the store, a new text on the screen) and the two frames after each.
/// </summary>
public static class FrameAllocations
{
    /// <summary>
    /// <paramref name="textMark"/> changes whenever the app has reason to write text (a second of session time, a
    /// level's play record, a countdown's new second); <paramref name="beforeFrame"/> runs before each measured frame
    /// and is not counted. <paramref name="explained"/> is how many frames were left out for text.
    /// </summary>
    public static List<string> Unexplained(AppHarness app, int frames, Func<int> textMark, Action? beforeFrame, out int explained)
    {
        var unexplained = new List<string>();
        explained = 0;
        var framesSinceText = 3;
        for (var frame = 0; frame < frames; frame++)
        {
            beforeFrame?.Invoke();
            var mark = textMark();
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Host.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var wroteText = textMark() != mark;
            if (wroteText) explained++;
            framesSinceText = wroteText ? 0 : Math.Min(framesSinceText + 1, 3);
            if (allocated != 0 && framesSinceText > 2) unexplained.Add($"frame {frame}: {allocated} B");
        }
        return unexplained;
    }

    /// <summary>
    /// As <see cref="Unexplained"/>, over up to three windows of frames until one has none: an answer that a busy
    /// machine brings late (an ad, a request, a time-out) allocates once, in one window; what frames allocate every
    /// time or on a short period shows in every window.
    /// </summary>
    public static List<string> UnexplainedOnceSettled(AppHarness app, int frames, Func<int> textMark, out int explained)
    {
        var unexplained = Unexplained(app, frames, textMark, null, out explained);
        for (var window = 1; window < 3 && unexplained.Count > 0; window++)
            unexplained = Unexplained(app, frames, textMark, null, out explained);
        return unexplained;
    }

    /// <summary>The whole seconds of this session, which reach the store once a second.</summary>
    public static int SessionSecond() => (int)VornelService.Instance.SessionsService!.TotalSessionLength;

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
