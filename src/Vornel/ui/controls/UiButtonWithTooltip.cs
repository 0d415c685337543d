/// <summary>A button that still answers a click while disabled, so that it can say why it cannot be used.</summary>
public sealed class UiButtonWithTooltip : UiButton
{
    protected override bool TakesClicks => true;
}
