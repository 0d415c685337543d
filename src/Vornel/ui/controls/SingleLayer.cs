/// <summary>One engine layer, chosen in a template; values outside the 32 layers are ignored.</summary>
public sealed class SingleLayer
{
    private const int LayerCount = 32;

    private int _layerIndex;

    public int LayerIndex
    {
        get => _layerIndex;
        set
        {
            if (value is >= 0 and < LayerCount) _layerIndex = value;
        }
    }

    public int Mask => 1 << _layerIndex;
}
