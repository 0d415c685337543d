using System.Numerics;
using Ecs;

/// <summary>A payment of coins just made; the entity lives until the flight it asks for is requested.</summary>
[Game]
[Event(EventTarget.Self, order: 23)]
public sealed class CurrencyCollectedComponent : IComponent;

/// <summary>The coins paid by the collection.</summary>
[Game]
public sealed class CurrencyAmountComponent : IComponent
{
    public int Value;
}

/// <summary>Where on the screen the paid coins come from.</summary>
[Game]
public sealed class CurrencySourceScreenComponent : IComponent
{
    public Vector2 Value;
}

/// <summary>Where in the world the paid coins come from.</summary>
[Game]
public sealed class CurrencySourceWorldComponent : IComponent
{
    public Vector3 Value;
}
