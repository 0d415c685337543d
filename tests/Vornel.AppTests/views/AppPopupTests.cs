/*
 * Registers a template of its own, requests it as an app popup and follows the view from its
 * appearance under the app canvas to its removal once the entity is flagged destroyed.
 */
using Engine;

namespace Vornel.Tests.views;

public class AppPopupTests
{
    private const string PopupName = "TestsPopup";

    [Fact]
    public void A_requested_app_popup_appears_under_the_app_canvas_and_goes_when_its_entity_is_destroyed()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");
        // Registered before the request, which refers to the template only by name.
        app.Host.Templates.Register(new Template(PopupName, () =>
        {
            var root = SceneObject.CreateUi(PopupName);
            root.AddComponent<ModalLinkedView>();
            return root;
        }));

        var request = app.Contexts.game.CreateAppPopup(PopupName, false);
        app.RunUntil(() => request.hasView, "the popup's view");

        // Kept so that IsDestroyed can be watched on this very object after the entity is flagged.
        var popup = request.view.Value!.sceneObject;
        var canvas = app.Contexts.game.appCanvasEntity!.view.Value!.sceneObject;
        Assert.Same(canvas, Ancestor(popup, canvas));
        Assert.True(popup.ActiveInHierarchy);

        request.isDestroyed = true;
        app.RunUntil(() => popup.IsDestroyed, "the popup's removal");
        Assert.Null(app.Host.Scenes.Find(PopupName));
    }

    /// <summary>
    /// Climbs from the parent upwards, so the canvas may be any number of levels above; null means
    /// that it was not met.
    /// </summary>
    private static SceneObject? Ancestor(SceneObject child, SceneObject wanted)
    {
        for (var node = child.Transform.Parent; node != null; node = node.Parent)
            if (node.SceneObject == wanted)
                return wanted;
        return null;
    }
}
