using Engine;

namespace Zelvra;

/// <summary>The cube game's skin screen; its section headings are the framework's.</summary>
public sealed class ZelvraSkinScreenView : SkinScreenView
{
    public override void AddText(SkinUnlockType type, Transform parent) => base.AddText(type, parent);
}
