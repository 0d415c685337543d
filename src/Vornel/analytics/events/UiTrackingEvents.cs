/// <summary>Analytics names for pressed buttons.</summary>
public static class UiTrackingEvents
{
    public const string GuiInteraction = "gui_interaction";
    public const string ParameterGuiElement = "gui_element";
    /// <summary>
    /// PrivacyTrackingEvents.ParameterLtv is the same string, so the key alone does not identify
    /// the data.
    /// </summary>
    public const string ParameterGuiElementValue = "value";
}
