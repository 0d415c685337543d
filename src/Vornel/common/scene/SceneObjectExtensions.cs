using Engine;

public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        return sceneObject.GetComponent<T>() is { IsDestroyed: false } existing ? existing : sceneObject.AddComponent<T>();
    }

    public static void SetActive(this IEnumerable<SceneObject> collection, bool value)
    {
        foreach (var sceneObject in collection)
            sceneObject.SetActive(value);
    }

    /// <summary>
    /// The top-down (x–z) footprint of the colliders on the object and its active descendants. Without colliders
    /// it is degenerate: x and y are float.MaxValue, width and height negative infinity.
    /// </summary>
    public static Rect GetBounds(this SceneObject sceneObject)
    {
        float minX = float.MaxValue, minZ = float.MaxValue, maxX = float.MinValue, maxZ = float.MinValue;
        foreach (var collider in sceneObject.GetComponentsInChildren<BoxCollider>())
        {
            var box = collider.Bounds;
            minX = MathF.Min(minX, box.Min.X);
            minZ = MathF.Min(minZ, box.Min.Z);
            maxX = MathF.Max(maxX, box.Max.X);
            maxZ = MathF.Max(maxZ, box.Max.Z);
        }
        return new Rect(minX, minZ, maxX - minX, maxZ - minZ);
    }
}
