using Engine;

/// <summary>A <see cref="SingletonBehaviour{T}"/> whose scene object survives scene loads.</summary>
public abstract class PersistentSingletonBehaviour<T> : SingletonBehaviour<T> where T : PersistentSingletonBehaviour<T>, new()
{
    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed) SceneObject.DontDestroyOnLoad();
    }
}
