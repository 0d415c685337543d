using Engine;

/// <summary>A themed button that is just an image; its looks are the theme's image-button colours.</summary>
public sealed class UiImageButton : UiButtonBase<UiImageButton.UiButtonClickDelegate>
{
    public UiImage? HitArea;
    public UiImageButtonStyle Style;

    public delegate void UiButtonClickDelegate(UiImageButton button);

    // Every image button shares the one entry, whatever its style value.
    protected override IButtonStyleContent Look => Theme.UiImageButton;

    // The hit area only widens what catches the pointer.
    protected override void Awake()
    {
        if (HitArea != null) HitArea.Color = new Color(0, 0, 0, 0);
    }

    protected override void Invoke(UiButtonClickDelegate listeners) => listeners(this);
}
