namespace Engine;

/// <summary>
/// What a backend draws each frame, gathered without walking the scene: canvases, cameras, mesh renderers, sprite
/// renderers, particle emitters, scene texts and lights are tracked from the moment they are added until they are destroyed; the
/// Collect methods keep only the active and enabled ones and fill the caller's list, so a renderer can reuse its
/// lists every frame.
/// </summary>
public sealed class Renderables
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<MeshRenderer> _meshRenderers = [];
    private readonly List<SpriteRenderer> _spriteRenderers = [];
    private readonly List<ParticleEmitter> _emitters = [];
    private readonly List<SceneText> _texts = [];
    private readonly List<DirectionalLight> _lights = [];

    internal Renderables()
    {
    }

    /// <summary>Root canvases in draw order: ascending sort order, ties in the order they were added.</summary>
    public void CollectCanvases(List<Canvas> into)
    {
        into.Clear();
        foreach (var canvas in _canvases)
            if (canvas.IsActiveAndEnabled && canvas.IsRootCanvas)
                into.Add(canvas);
        StableSort(into, static (a, b) => a.SortOrder.CompareTo(b.SortOrder));
    }

    /// <summary>Cameras in draw order: ascending depth, ties in the order they were added.</summary>
    public void CollectCameras(List<Camera> into)
    {
        into.Clear();
        foreach (var camera in _cameras)
            if (camera.IsActiveAndEnabled)
                into.Add(camera);
        StableSort(into, static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    /// <summary>Enabled renderers on active objects that have a mesh to draw.</summary>
    public void CollectMeshRenderers(List<MeshRenderer> into)
    {
        into.Clear();
        foreach (var renderer in _meshRenderers)
            if (renderer.IsActiveAndEnabled && renderer.Mesh != null)
                into.Add(renderer);
    }

    /// <summary>Enabled sprite renderers on active objects that are not fully transparent.</summary>
    public void CollectSpriteRenderers(List<SpriteRenderer> into)
    {
        into.Clear();
        foreach (var renderer in _spriteRenderers)
            if (renderer.IsActiveAndEnabled && renderer.Color.A > 0f)
                into.Add(renderer);
    }

    /// <summary>Enabled emitters on active objects that have live particles.</summary>
    public void CollectParticleEmitters(List<ParticleEmitter> into, bool overUi = false)
    {
        into.Clear();
        foreach (var emitter in _emitters)
            if (emitter.IsActiveAndEnabled && emitter.ParticleCount > 0 && emitter.OverUi == overUi)
                into.Add(emitter);
    }

    /// <summary>Enabled scene texts on active objects with something to show.</summary>
    public void CollectSceneTexts(List<SceneText> into)
    {
        into.Clear();
        foreach (var text in _texts)
            if (text.IsActiveAndEnabled && text.Value.Length > 0 && text.Color.A > 0f)
                into.Add(text);
    }

    /// <summary>The first active and enabled directional light, if any.</summary>
    public DirectionalLight? MainLight => _lights.Find(light => light.IsActiveAndEnabled);

    /// <summary>Moves every live particle on; inactive emitters hold none.</summary>
    internal void SimulateParticles(float deltaTime)
    {
        foreach (var emitter in _emitters)
            if (emitter.IsActiveAndEnabled)
                emitter.Simulate(deltaTime);
    }

    /// <summary>Every component added to an object passes here; the drawable kinds are kept.</summary>
    internal void Track(Component component)
    {
        switch (component)
        {
            case Canvas canvas: _canvases.Add(canvas); break;
            case Camera camera: _cameras.Add(camera); break;
            case MeshRenderer renderer: _meshRenderers.Add(renderer); break;
            case SpriteRenderer renderer: _spriteRenderers.Add(renderer); break;
            case ParticleEmitter emitter: _emitters.Add(emitter); break;
            case SceneText text: _texts.Add(text); break;
            case DirectionalLight light: _lights.Add(light); break;
        }
    }

    internal void Untrack(Component component)
    {
        switch (component)
        {
            case Canvas canvas: _canvases.Remove(canvas); break;
            case Camera camera: _cameras.Remove(camera); break;
            case MeshRenderer renderer: _meshRenderers.Remove(renderer); break;
            case SpriteRenderer renderer: _spriteRenderers.Remove(renderer); break;
            case ParticleEmitter emitter: _emitters.Remove(emitter); break;
            case SceneText text: _texts.Remove(text); break;
            case DirectionalLight light: _lights.Remove(light); break;
        }
    }

    /// <summary>The screen changed size: every canvas lays itself out again.</summary>
    internal void InvalidateCanvases()
    {
        foreach (var canvas in _canvases) canvas.Transform.MarkDirty();
    }

    // Insertion sort: the lists are short and List.Sort would not keep ties in order.
    private static void StableSort<T>(List<T> items, Comparison<T> compare)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var j = i - 1;
            for (; j >= 0 && compare(items[j], item) > 0; j--) items[j + 1] = items[j];
            items[j + 1] = item;
        }
    }
}
