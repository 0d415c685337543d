/*
 * Names the lifecycle calls a component can receive, one value each.
 */
namespace Engine;

internal enum LifecycleCall
{
    Awake,
    OnEnable,
    Start,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
    OnApplicationPause,
    OnApplicationQuit,
}
