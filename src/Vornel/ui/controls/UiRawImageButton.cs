using Engine;

/// <summary>A themed button that is a raw image; it takes the theme's image-button colours and sounds.</summary>
public sealed class UiRawImageButton : ThemedButton<UiRawImageButton.UiButtonClickDelegate>
{
    public UiRawImage Image = null!;
    public UiImage? HitArea;
    public UiImageButtonStyle Style;

    public delegate void UiButtonClickDelegate(UiRawImageButton button);

    private IButtonStyleContent Look => Theme.UiImageButton;

    protected override AudioClip? PressSound => Look.Sound;

    protected override float ClickPitch => Look.Pitch;

    // The hit area only widens what catches the pointer.
    protected override void Awake()
    {
        if (HitArea != null) HitArea.Color = new Color(0, 0, 0, 0);
    }

    protected override void Invoke(UiButtonClickDelegate listeners) => listeners(this);

    protected override void UpdateButtonUp() => Image.Color = Look.UpColor;

    protected override void UpdateButtonDown() => Image.Color = Look.DownColor;

    protected override void UpdateButtonDisabled() => Image.Color = Look.DisabledColor;
}
