/// <summary>
/// Requests for views on the canvases. Each returns the request entity; flagging it destroyed removes the view.
/// The canvas entities must exist, so these are for use after the root tree has initialised.
/// </summary>
public static class ViewGameContextExtension
{
    /// <summary>
    /// The name is stored as Asset, so AddViewFromResourcesSystem serves it. The canvas is looked
    /// up before the entity is created, so a missing canvas throws without leaving a half-made
    /// request behind.
    /// </summary>
    public static GameEntity CreateAppCanvasView(this GameContext context, string assetName, bool isPooled) =>
        context.CreateCanvasView(assetName, AppCanvasOf(context), isPooled, isAsset: false);

    /// <summary>
    /// Stored as AssetReference instead, so AddViewFromAssetReferenceSystem loads the template and,
    /// for an unpooled request, releases it when the entity is destroyed.
    /// </summary>
    public static GameEntity CreateAppCanvasView(this GameContext context, AssetReference reference, bool isPooled) =>
        context.CreateCanvasView(reference, AppCanvasOf(context), isPooled);

    /// <summary>
    /// The parent is the Content layer of the game canvas, whose sort order of 0 puts the view
    /// beneath those on the app canvas, at 10.
    /// </summary>
    public static GameEntity CreateGameCanvasView(this GameContext context, string assetName, bool isPooled) =>
        context.CreateCanvasView(assetName, GameCanvasOf(context), isPooled, isAsset: false);

    public static GameEntity CreateGameCanvasView(this GameContext context, AssetReference reference, bool isPooled) =>
        context.CreateCanvasView(reference, GameCanvasOf(context), isPooled);

    /// <summary>
    /// The parent is the app canvas's UnsafeForeground layer, a sibling created after Content and
    /// not the one handed to SafeAreaCanvas as safe content.
    /// </summary>
    public static GameEntity CreateUnsafeForegroundCanvasView(this GameContext context, string assetName, bool isPooled) =>
        context.CreateCanvasView(assetName, ForegroundCanvasOf(context), isPooled, isAsset: false);

    public static GameEntity CreateUnsafeForegroundCanvasView(this GameContext context, AssetReference reference,
        bool isPooled) =>
        context.CreateCanvasView(reference, ForegroundCanvasOf(context), isPooled);

    /// <summary>
    /// The modal helpers differ in canvas, category and source. This one yields an entity with
    /// Asset, Parent, the pooled flag as given, isModal and the category Screen, but no
    /// AsyncCanvasView.
    /// </summary>
    public static GameEntity CreateAppScreen(this GameContext context, string assetName, bool isPooled) =>
        context.CreateModalCanvasView(assetName, AppCanvasOf(context), ModalCategory.Screen, isPooled);

    public static GameEntity CreateAppScreen(this GameContext context, AssetReference reference, bool isPooled) =>
        context.CreateModalCanvasView(reference, AppCanvasOf(context), ModalCategory.Screen, isPooled);

    public static GameEntity CreateAppPopup(this GameContext context, string assetName, bool isPooled) =>
        context.CreateModalCanvasView(assetName, AppCanvasOf(context), ModalCategory.Popup, isPooled);

    public static GameEntity CreateAppPopup(this GameContext context, AssetReference reference, bool isPooled) =>
        context.CreateModalCanvasView(reference, AppCanvasOf(context), ModalCategory.Popup, isPooled);

    /// <summary>
    /// Both the plain and the async modal popup helpers use the app canvas; to place one elsewhere,
    /// call CreateModalCanvasView with another parent.
    /// </summary>
    public static GameEntity CreateModalPopup(this GameContext context, string assetName, bool isPooled) =>
        context.CreateModalCanvasView(assetName, AppCanvasOf(context), ModalCategory.ModalPopup, isPooled);

    public static GameEntity CreateModalPopup(this GameContext context, AssetReference reference, bool isPooled) =>
        context.CreateModalCanvasView(reference, AppCanvasOf(context), ModalCategory.ModalPopup, isPooled);

    public static GameEntity CreateGameScreen(this GameContext context, string assetName, bool isPooled) =>
        context.CreateModalCanvasView(assetName, GameCanvasOf(context), ModalCategory.Screen, isPooled);

    public static GameEntity CreateGameScreen(this GameContext context, AssetReference reference, bool isPooled) =>
        context.CreateModalCanvasView(reference, GameCanvasOf(context), ModalCategory.Screen, isPooled);

    public static GameEntity CreateGamePopup(this GameContext context, string assetName, bool isPooled) =>
        context.CreateModalCanvasView(assetName, GameCanvasOf(context), ModalCategory.Popup, isPooled);

    public static GameEntity CreateGamePopup(this GameContext context, AssetReference reference, bool isPooled) =>
        context.CreateModalCanvasView(reference, GameCanvasOf(context), ModalCategory.Popup, isPooled);

    /// <summary>
    /// The call returns the request entity at once. The completion source is only stored on it in
    /// AsyncCanvasView; nothing in this class completes it or waits for it.
    /// </summary>
    public static GameEntity CreateAsyncAppScreen(this GameContext context, string assetName, bool isPooled,
        TaskCompletionSource<bool>? tcs) =>
        context.CreateAsyncModalCanvasView(assetName, AppCanvasOf(context), ModalCategory.Screen, isPooled, tcs);

    public static GameEntity CreateAsyncAppScreen(this GameContext context, AssetReference reference, bool isPooled,
        TaskCompletionSource<bool>? tcs) =>
        context.CreateAsyncModalCanvasView(reference, AppCanvasOf(context), ModalCategory.Screen, isPooled, tcs);

    public static GameEntity CreateAsyncAppPopup(this GameContext context, string assetName, bool isPooled,
        TaskCompletionSource<bool>? tcs) =>
        context.CreateAsyncModalCanvasView(assetName, AppCanvasOf(context), ModalCategory.Popup, isPooled, tcs);

    public static GameEntity CreateAsyncAppPopup(this GameContext context, AssetReference reference, bool isPooled,
        TaskCompletionSource<bool>? tcs) =>
        context.CreateAsyncModalCanvasView(reference, AppCanvasOf(context), ModalCategory.Popup, isPooled, tcs);

    public static GameEntity CreateAsyncModalPopup(this GameContext context, string assetName, bool isPooled,
        TaskCompletionSource<bool>? tcs) =>
        context.CreateAsyncModalCanvasView(assetName, AppCanvasOf(context), ModalCategory.ModalPopup, isPooled, tcs);

    public static GameEntity CreateAsyncModalPopup(this GameContext context, AssetReference reference, bool isPooled,
        TaskCompletionSource<bool>? tcs) =>
        context.CreateAsyncModalCanvasView(reference, AppCanvasOf(context), ModalCategory.ModalPopup, isPooled, tcs);

    /// <summary>
    /// A reference is loaded as a keyed asset in any case, so this overload needs no isAsset
    /// choice, unlike the one taking a name.
    /// </summary>
    public static GameEntity CreateAsyncGamePopup(this GameContext context, AssetReference reference, bool isPooled,
        TaskCompletionSource<bool>? tcs) =>
        context.CreateAsyncModalCanvasView(reference, GameCanvasOf(context), ModalCategory.Popup, isPooled, tcs);

    /// <summary>With <paramref name="isAsset"/>, <paramref name="assetName"/> is an asset key rather than a resource name.</summary>
    public static GameEntity CreateAsyncGamePopup(this GameContext context, string assetName, bool isPooled,
        TaskCompletionSource<bool>? tcs, bool isAsset) =>
        context.CreateAsyncModalCanvasView(assetName, GameCanvasOf(context), ModalCategory.Popup, isPooled, tcs,
            isAsset);

    /// <summary>
    /// Accepts a null parent, which puts the view at the scene root; the check that a canvas exists
    /// lies in the helpers that look one up.
    /// </summary>
    public static GameEntity CreateCanvasView(this GameContext context, string assetName, IView? parent,
        bool isPooled, bool isAsset)
    {
        var entity = context.CreateEntity();
        // The component chosen decides which system serves the request: "Shop" with isAsset true
        // becomes an AssetString loaded by key, with false an Asset looked up among the resources.
        if (isAsset)
            entity.AddAssetString(assetName, true);
        else
            entity.AddAsset(assetName);
        entity.AddParent(parent);
        // Read when the view is made and again by LinkedView when the entity is destroyed, so
        // changing it in between would, for example, push a view that never came from a pool into
        // one.
        entity.isPooled = isPooled;
        return entity;
    }

    public static GameEntity CreateCanvasView(this GameContext context, AssetReference reference, IView? parent,
        bool isPooled)
    {
        var entity = context.CreateEntity();
        // The true is AutoRelease. It takes effect only for unpooled requests, as the serving
        // system keeps no handle for pooled ones.
        entity.AddAssetReference(reference, true);
        entity.AddParent(parent);
        entity.isPooled = isPooled;
        return entity;
    }

    /// <summary>
    /// Passes no completion source and leaves isAsync false, so the request gets no
    /// AsyncCanvasView.
    /// </summary>
    public static GameEntity CreateModalCanvasView(this GameContext context, string assetName, IView? parent,
        ModalCategory category, bool isPooled) =>
        MakeModal(context.CreateCanvasView(assetName, parent, isPooled, isAsset: false), category, null);

    public static GameEntity CreateModalCanvasView(this GameContext context, AssetReference reference, IView? parent,
        ModalCategory category, bool isPooled) =>
        MakeModal(context.CreateCanvasView(reference, parent, isPooled), category, null);

    /// <summary>
    /// Without isAsset the name is taken as a resource name; CreateAsyncGamePopup is the named
    /// helper that lets its caller choose.
    /// </summary>
    public static GameEntity CreateAsyncModalCanvasView(this GameContext context, string assetName, IView? parent,
        ModalCategory category, bool isPooled, TaskCompletionSource<bool>? tcs, bool isAsset = false) =>
        MakeModal(context.CreateCanvasView(assetName, parent, isPooled, isAsset), category, tcs, isAsync: true);

    public static GameEntity CreateAsyncModalCanvasView(this GameContext context, AssetReference reference,
        IView? parent, ModalCategory category, bool isPooled, TaskCompletionSource<bool>? tcs) =>
        MakeModal(context.CreateCanvasView(reference, parent, isPooled), category, tcs, isAsync: true);

    /// <summary>
    /// Marks an existing request as modal and returns the same entity. The isAsync flag, not the
    /// completion source, decides whether AsyncCanvasView is added, so an async request with a null
    /// source still carries the component.
    /// </summary>
    private static GameEntity MakeModal(GameEntity entity, ModalCategory category, TaskCompletionSource<bool>? tcs,
        bool isAsync = false)
    {
        entity.isModal = true;
        if (isAsync)
            entity.AddAsyncCanvasView(tcs);
        entity.AddModalCategory(category);
        return entity;
    }

    /// <summary>
    /// The canvas entity is read afresh for each request and not cached; the text only names the
    /// canvas in the exception.
    /// </summary>
    private static IView AppCanvasOf(GameContext context) => CanvasViewOf(context.appCanvasEntity, "app canvas");

    private static IView GameCanvasOf(GameContext context) => CanvasViewOf(context.gameCanvasEntity, "game canvas");

    private static IView ForegroundCanvasOf(GameContext context) =>
        CanvasViewOf(context.appUnsafeForegroundCanvasEntity, "app unsafe foreground canvas");

    // Without the canvas a request would silently land at the scene root, off every canvas.
    private static IView CanvasViewOf(GameEntity? canvasEntity, string canvas) =>
        canvasEntity?.view.Value ?? throw new InvalidOperationException(
            $"There is no {canvas} yet: views can be requested on it once the root systems have initialised.");
}
