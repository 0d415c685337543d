/*
 * Plays a level to its end at several stages of progress and inspects the level-end popups on each
 * pass of the wait loop until the next level begins. LevelEndPopups gathers the popups that are
 * active, and ShownEmpty compares what their root canvas would draw with what ought to be visible
 * together. Faults are collected as text in a sorted set, so one that lasts many frames is
 * reported once and a failing run lists them all.
 */
using Engine;
using Vornel.Tests.game.view;
using Zelvra;

namespace Vornel.Tests.level.popups;

/// <summary>
/// The level ends a player meets, watched frame by frame from the first: nothing in a level-end popup shows empty.
/// A label that shows has its text, a button that shows has its label, and a card or panel that shows has some of
/// what it holds showing with it.
/// </summary>
[Collection(AppCollection.Name)]
public class LevelEndShownAppTests
{
    /// <summary>
    /// The number is both the count of completed levels stored before the boot and the index of the
    /// level then won; the text only labels failures.
    /// </summary>
    [Theory]
    [InlineData(0, "the first level: coins and the locked quests")]
    [InlineData(2, "the level that unlocks the quests, with the multiplier")]
    [InlineData(3, "the chests")]
    [InlineData(4, "the quest list and the skin bar")]
    [InlineData(5, "a puzzle piece")]
    public void Nothing_in_a_level_end_shows_empty_from_its_first_frame(int completed, string what)
    {
        using var app = AppHarness.Boot(configure: host =>
        {
            host.Store.SetInt("Zelvra.CompletedLevels", completed);
            host.Store.SetInt("Zelvra.HighestLevel", completed);
        });
        var cube = new CubePlayer(app);
        cube.TapPlay();
        cube.Win(completed);
        var shownEmpty = new SortedSet<string>(StringComparer.Ordinal);
        // Adds up sightings, not distinct popups: one popup seen in 100 passes adds 100. Only zero
        // matters, as it would mean that nothing was inspected.
        var popupsSeen = 0;

        // The condition does the watching as a side effect. Popups are inspected before the tap,
        // so a state that the tap would dismiss is still seen.
        app.RunUntil(() =>
        {
            var popups = LevelEndPopups(app).ToArray();
            popupsSeen += popups.Length;
            foreach (var popup in popups)
                shownEmpty.UnionWith(ShownEmpty(popup).Select(fault => $"{popup.Name}: {fault}"));
            cube.TapOnwards();
            return app.Contexts.game is { isLevelComplete: false, currentLevel.Value: var level } && level != completed;
        }, $"the level after {what}", 6000);

        Assert.True(popupsSeen > 0, $"no level-end popup was seen at {what}");
        Assert.True(shownEmpty.Count == 0, $"{what}:\n{string.Join("\n", shownEmpty)}");
    }

    private static IEnumerable<SceneObject> LevelEndPopups(AppHarness app)
    {
        Component?[] found =
        [
            app.Host.Scenes.FindObjectOfType<LevelCompleteSkinPopupView>(),
            app.Host.Scenes.FindObjectOfType<LevelCompleteCurrencyPopupView>(),
            app.Host.Scenes.FindObjectOfType<ChestsPopupView>(),
            app.Host.Scenes.FindObjectOfType<PuzzleUiPopupView>(),
            app.Host.Scenes.FindObjectOfType<PuzzleCollectionCompletePopupView>(),
        ];
        // OfType drops the popup types that were not found, and the filter drops those that exist
        // but are inactive.
        return found.OfType<Component>().Select(popup => popup.SceneObject).Where(popup => popup.ActiveInHierarchy);
    }

    /// <summary>What of the popup shows empty this frame: labels without text, buttons without their label, boxes with nothing in them showing.</summary>
    private static IEnumerable<string> ShownEmpty(SceneObject popup)
    {
        var canvas = RootCanvasOf(popup);
        if (canvas is null) yield break;
        var items = new List<UiDrawItem>();
        canvas.CollectDrawItems(items);
        // Maps each graphic below the popup to the alpha it is drawn with. ToDictionary throws on
        // a repeated key, so a graphic may contribute only one draw item.
        var shown = items.Where(item => item.Graphic.Transform.IsChildOf(popup.Transform))
            .ToDictionary(item => item.Graphic, item => item.Color.A);
        // A graphic missing from the draw list yields 0 and so counts as not showing.
        bool Shows(Graphic graphic) => shown.GetValueOrDefault(graphic) > 0f;

        foreach (var (graphic, _) in shown.Where(pair => pair.Value > 0f))
        {
            if (graphic is Text text && string.IsNullOrWhiteSpace(text.Value))
                yield return $"the label {PathOf(graphic, popup)} shows without its text";
            // Applies only to buttons that have a label: it must be drawn and hold text. A button
            // without one, such as an icon, is passed over.
            if (graphic is Image && graphic.SceneObject.GetComponent<UiButton>() is { Label: { } label } button && !(Shows(label.Label) && label.Text.Length > 0))
                yield return $"the button {PathOf(button, popup)} shows without its label";
            if (graphic is Image && graphic.SceneObject.GetComponent<UiButton>() is null)
            {
                // An image with no drawn graphics beneath it is plain decoration and passes. With
                // three children at alpha 0 it is reported; one child above 0 is enough to clear
                // it.
                var inside = shown.Keys.Where(other => other != graphic && other.Transform.IsChildOf(graphic.Transform)).ToArray();
                if (inside.Length > 0 && !inside.Any(Shows))
                    yield return $"the box {PathOf(graphic, popup)} shows with nothing in it showing";
            }
        }
    }

    private static Canvas? RootCanvasOf(SceneObject sceneObject)
    {
        Canvas? root = null;
        // Does not stop at the first canvas: later matches overwrite earlier ones, so the
        // outermost is returned, or null if there is none.
        for (var node = sceneObject.Transform; node != null; node = node.Parent)
            if (node.SceneObject.GetComponent<Canvas>() is { } canvas)
                root = canvas;
        return root;
    }

    private static string PathOf(Component component, SceneObject popup)
    {
        var names = new List<string>();
        for (var node = component.Transform; node != null && node != popup.Transform; node = node.Parent)
            names.Add(node.SceneObject.Name);
        // The names were gathered from the component upwards, so they are reversed to read from
        // the popup down. The popup's own name is left out.
        names.Reverse();
        return string.Join("/", names);
    }
}
