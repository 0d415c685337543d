using Ecs;

/// <summary>One available theme, found by its id.</summary>
[App]
public sealed class ThemeComponent : IComponent
{
    [PrimaryEntityIndex] public string Id = "";
    public IThemeConfig Value = null!;
}

/// <summary>The current theme; every themed view follows its any-event.</summary>
[Config, Unique]
[Event(EventTarget.Any, order: 0)]
public sealed class ThemeConfigComponent : IComponent
{
    public IThemeConfig value = null!;
}

public sealed partial class ConfigContext
{
    /// <summary>The current theme; reading it before a theme is set is an error.</summary>
    public IThemeConfig theme => themeConfig.value;
}
