/// <summary>A group for Android devices only.</summary>
public sealed class ExamplePreWarmGroup : PreWarmGroup
{
    public override bool Predicate => OperatingSystem.IsAndroid();
}
