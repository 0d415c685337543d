using Engine;

/// <summary>
/// The part of the screen the in-game HUD leaves free for the level: below its controls along the top and above
/// its bottom row and the banner strip, within the safe area's sides.
/// </summary>
public static class HudRoom
{
    /// <summary>
    /// The free room in screen pixels (origin bottom-left, y up, as the camera projects), and whether any HUD part
    /// was there to take room. A HUD hidden under a popup still keeps its room, so the level does not jump.
    /// </summary>
    public static (Rect Room, bool HasHud) Free(SceneManager scenes, Screen screen)
    {
        var safe = screen.SafeArea;
        var (bottom, top) = (safe.YMin, safe.YMax);
        var middle = screen.Height / 2f;
        var found = false;
        foreach (var view in scenes.FindObjectsOfType<GameUiView>(includeInactive: true))
            foreach (var graphic in view.SceneObject.GetComponentsInChildren<Graphic>(includeInactive: true))
            {
                if (!LaidOut(graphic.Transform, view.Transform)) continue;
                // Screen rectangles run y down; the room runs y up. A backdrop as tall as half the screen is no control.
                var rect = graphic.RectTransform.GetScreenRect();
                if (rect.Height <= 0f || rect.Height > middle) continue;
                var (low, high) = (screen.Height - rect.YMax, screen.Height - rect.YMin);
                found = true;
                if ((low + high) / 2f > middle) top = MathF.Min(top, low);
                else bottom = MathF.Max(bottom, high);
            }
        return (new Rect(safe.XMin, bottom, safe.Width, MathF.Max(0f, top - bottom)), found);
    }

    // Shown as far as the HUD part goes: a part the HUD hides itself (a badge, a bar on a first play) takes no room.
    private static bool LaidOut(Transform node, Transform view)
    {
        for (var t = node; t != null && t != view; t = t.Parent)
            if (!t.SceneObject.ActiveSelf) return false;
        return true;
    }
}
