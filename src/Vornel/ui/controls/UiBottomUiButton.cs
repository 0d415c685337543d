using Engine;

/// <summary>
/// A bottom-bar button: frame, icon and label in the theme's bottom-bar colours, the whole button fading while
/// pressed or disabled. It sounds at the press only.
/// </summary>
public sealed class UiBottomUiButton : ThemedButton<UiBottomUiButton.UiButtonClickDelegate>
{
    public UiImage Frame = null!;
    public UiImage Icon = null!;
    public UiImage HitArea = null!;
    public UiLabel Label = null!;
    public CanvasGroup Group = null!;
    public UiBottomUiButtonStyle Style;

    public delegate void UiButtonClickDelegate(UiBottomUiButton button);

    public string Text { get => Label.Text; set => Label.Text = value; }

    public string? LocalizeTextKey { get => Label.LocalizeTextKey; set => Label.LocalizeTextKey = value; }

    private UiBottomUiButtonStyleContent Look => Theme.BottomUiButton;

    protected override AudioClip? PressSound => Look.Sound;

    protected override float ClickPitch => 0f;

    // The hit area only widens what catches the pointer.
    protected override void Awake() => HitArea.Color = new Color(0, 0, 0, 0);

    protected override void Invoke(UiButtonClickDelegate listeners) => listeners(this);

    protected override void UpdateButtonUp() => Apply(1f);

    protected override void UpdateButtonDown() => Apply(Look.AlphaOnPress);

    protected override void UpdateButtonDisabled() => Apply(Look.AlphaOnDisable);

    private void Apply(float alpha)
    {
        var look = Look;
        Frame.Color = look.BorderColor;
        Icon.Color = look.IconColor;
        Label.Color = look.LabelColor;
        Group.Alpha = alpha;
    }
}
