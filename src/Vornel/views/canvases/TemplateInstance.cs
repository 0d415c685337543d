using Ecs;
using Engine;

/// <summary>
/// A template loaded by reference and instantiated at the scene root, blocking until the load completes; the load
/// handle is kept so the template can be released at tear-down.
/// </summary>
public sealed class TemplateInstance(IViewAssets assets)
{
    private AssetHandle<Template>? _handle;

    public AssetHandle<Template>? handle => _handle;

    /// <summary>The <typeparamref name="T"/> of a new instance of the referenced template.</summary>
    public T Instantiate<T>(AssetReference reference) where T : class
    {
        _handle = assets.LoadTemplate(reference);
        var template = _handle.WaitForCompletion() ?? throw new EcsException(
            $"Cannot load the template {reference}: {_handle.Error?.Message}",
            "The view catalog must name templates that exist.");
        var instance = EngineViewAssets.Instantiate(template, parent: null);
        return instance.GetComponent<T>() ?? throw new EcsException(
            $"The template {template} has no {typeof(T).Name}.", $"Build the template with a {typeof(T).Name}.");
    }

    /// <summary>Releases the template when it was loaded and is still held.</summary>
    public void Release()
    {
        if (_handle is { IsValid: true })
            _handle.Release();
    }
}
