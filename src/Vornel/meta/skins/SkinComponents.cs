using Ecs;

[Game]
public sealed class SkinIdComponent : IComponent
{
    [PrimaryEntityIndex] public string Value = "";
}

[Game]
public sealed class SkinTypeComponent : IComponent
{
    public string Value = "";
}

[Game]
public sealed class SkinDataComponent : IComponent
{
    public SkinData Value = null!;
}

/// <summary>The unlock type in force, which a feature may change from the record's.</summary>
[Game]
public sealed class SkinUnlockTypeComponent : IComponent
{
    public SkinUnlockType Value;
}

/// <summary>The effective unlock order.</summary>
[Game]
public sealed class SkinUnlockOrderComponent : IComponent
{
    public int Value;
}

/// <summary>When a Time skin unlocks (UTC).</summary>
[Game]
public sealed class SkinUnlockTimeComponent : IComponent
{
    public DateTime Value;
}

[Game]
[Event(EventTarget.Self, order: 92), Event(EventTarget.Self, EventType.Removed, order: 93)]
public sealed class SkinUnlockedComponent : IComponent;

[Game]
[Event(EventTarget.Self, order: 86), Event(EventTarget.Self, EventType.Removed, order: 87)]
public sealed class SkinSeenComponent : IComponent;

/// <summary>A Progress skin the player declined, unlockable later by a rewarded ad.</summary>
[Game]
[Event(EventTarget.Self, order: 90), Event(EventTarget.Self, EventType.Removed, order: 91)]
public sealed class SkinUnlockableComponent : IComponent;

/// <summary>Set during the frame the skin entity was made in, so what it starts with is not reported as new.</summary>
[Game]
[Cleanup(CleanupMode.RemoveComponent, order: 1)]
public sealed class SkinInitializingComponent : IComponent;

/// <summary>The selected skin of a skin type; one entity per type.</summary>
[Game]
[Event(EventTarget.Any, order: 88)]
public sealed class SkinSelectedComponent : IComponent
{
    [PrimaryEntityIndex] public string Type = "";
    public string Id = "";
    public string Method = "";
}

/// <summary>The selection last reported, per skin type.</summary>
[Game]
public sealed class SkinPreviousSelectedComponent : IComponent
{
    [PrimaryEntityIndex] public string Type = "";
    public string Id = "";
}

/// <summary>The price of the next Money skin, per skin type.</summary>
[Game]
[Event(EventTarget.Any, order: 84)]
public sealed class SkinCostComponent : IComponent
{
    [PrimaryEntityIndex] public string Type = "";
    public int Value;
}

/// <summary>The skin type named has more unlocked skins than seen ones.</summary>
[Game]
[Event(EventTarget.Any, order: 99), Event(EventTarget.Any, EventType.Removed, order: 100)]
public sealed class UnseenThemesComponent : IComponent
{
    [PrimaryEntityIndex] public string Value = "";
}

/// <summary>The progress toward the current progress skin, 0 to 100.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 85)]
public sealed class SkinProgressComponent : IComponent
{
    public int Value;
}

[Game, Unique]
public sealed class SkinProgressCurrentSkinComponent : IComponent
{
    public string Value = "";
}

[Game, Unique]
public sealed class SkinProgressPreviousSkinComponent : IComponent
{
    public string Value = "";
}

[Game, Unique]
[Event(EventTarget.Any, order: 89)]
public sealed class SkinSelectorOpenComponent : IComponent;

/// <summary>Asks for the selections to be reported; the skin screen sets it as it goes away.</summary>
[Game]
public sealed class SkinChangedTrackRequestComponent : IComponent;
