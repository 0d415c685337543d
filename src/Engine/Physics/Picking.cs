namespace Engine;

/// <summary>What a ray hit first: the collider and how far along the ray.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, float Distance)
{
    public Vector3 Point(Ray ray) => ray.GetPoint(Distance);
}

/// <summary>
/// Finds the 3D object under a tap: the nearest collider on an active object whose world box the ray enters in front
/// of its origin. Colliders are tracked from the moment they are added until they are destroyed.
/// </summary>
public sealed class Picking
{
    private readonly List<BoxCollider> _colliders = [];

    internal Picking()
    {
    }

    public bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = default;
        var found = false;
        foreach (var collider in _colliders)
        {
            if (!collider.SceneObject.ActiveInHierarchy || collider.Bounds.IntersectRay(ray) is not { } distance) continue;
            if (found && distance >= hit.Distance) continue;
            hit = new RaycastHit(collider, distance);
            found = true;
        }
        return found;
    }

    /// <summary>The ray through a screen point (pixels, origin bottom-left) of the camera.</summary>
    public bool Raycast(Camera camera, Vector2 screenPoint, out RaycastHit hit) => Raycast(camera.ScreenPointToRay(screenPoint), out hit);

    internal void Track(BoxCollider collider) => _colliders.Add(collider);

    internal void Untrack(BoxCollider collider) => _colliders.Remove(collider);
}
