/*
 * Publishes the current texts in the App context, replaced at each language change.
 */
using Ecs;

[App, Unique]
[Event(EventTarget.Any, order: 7)]
public sealed class LocalizationComponent : IComponent
{
    public Localization value = null!;
}
