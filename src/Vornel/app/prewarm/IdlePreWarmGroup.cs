/// <summary>
/// The idle world's downloads. This build makes the whole world in code and packages nothing under the label, so
/// the group does not apply and the world opens at once.
/// </summary>
public sealed class IdlePreWarmGroup : PreWarmGroup
{
    public IdlePreWarmGroup() => Label = "idle";

    public override bool Predicate => false;
}
