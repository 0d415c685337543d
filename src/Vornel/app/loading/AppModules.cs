/// <summary>
/// The program's framework and game modules, listed where they are made rather than found by scanning every type:
/// the order here is the module order.
/// </summary>
public sealed record AppModules(IReadOnlyList<Func<IFeature>> Features, IReadOnlyList<Func<IGame>> Games)
{
    public static readonly AppModules Default = new(
        [() => new LocalBackendFeature(), () => new AggregatedRevenueFeature()],
        [() => new Zelvra.Zelvra()]);

    public static readonly AppModules None = new([], []);
}
