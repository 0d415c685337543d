using Ecs;

/// <summary>The address of the page a web-view popup opens.</summary>
[Game]
public sealed class WebViewPopupUrlComponent : IComponent
{
    public string Value = "";
}
