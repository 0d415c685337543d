using Ecs;
using Engine;

/// <summary>A view request by resource name; on a served asset request, the loaded template's name.</summary>
[Game]
public sealed class AssetComponent : IComponent
{
    public string Value = "";
}

/// <summary>A view request by asset key.</summary>
[Game]
public sealed class AssetStringComponent : IComponent
{
    public string Value = "";

    /// <summary>Release the loaded template when the entity is destroyed, unless the request is pooled.</summary>
    public bool AutoRelease;
}

/// <summary>A view request by asset reference.</summary>
[Game]
public sealed class AssetReferenceComponent : IComponent
{
    public AssetReference Value = null!;

    /// <summary>Release the loaded template when the entity is destroyed, unless the request is pooled.</summary>
    public bool AutoRelease;
}

/// <summary>The load of the requested template; stays on the entity for the feature that owns it.</summary>
[Game]
public sealed class AsyncOperationHandleComponent : IComponent
{
    public AssetHandle<Template> Value = null!;
}

/// <summary>Completed by the opened popup, with true when the player closes it.</summary>
[Game]
public sealed class AsyncCanvasViewComponent : IComponent
{
    public TaskCompletionSource<bool>? Value;
}
