/*
 * Sets the enabled state of a whole sequence of behaviours at once.
 */
using Engine;

public static class BehaviourExtensions
{
    public static void SetEnabled<T>(this IEnumerable<T> collection, bool enabled) where T : Behaviour
    {
        foreach (var behaviour in collection)
            behaviour.Enabled = enabled;
    }
}
