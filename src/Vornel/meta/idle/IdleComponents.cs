using Ecs;

/// <summary>While the set holds anything, the idle world's open button is blocked; blockers replace it to tell.</summary>
[Game, Unique]
public sealed class IdleOpenButtonBlockersComponent : IComponent
{
    public HashSet<object> Value = [];
}
