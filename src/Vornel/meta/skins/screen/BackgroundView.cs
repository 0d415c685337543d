using Engine;

/// <summary>The skin screen's tile background: its image takes the skin settings' tile colour when it starts.</summary>
public sealed class BackgroundView : Behaviour
{
    public Image Image = null!;

    protected override void Start()
    {
        if (Contexts.sharedInstance.config.hasSkinConfig)
            Image.Color = Contexts.sharedInstance.config.skin.TileBackgroundColor;
    }
}
