/// <summary>Draws between two configured bounds, which remote values may set in either order.</summary>
public static class RandomBounds
{
    /// <summary>An integer from the lower of the two bounds up to below the higher; that bound when they are equal.</summary>
    public static int IntBetween(this IRandomService random, int oneBound, int otherBound) =>
        random.Int(Math.Min(oneBound, otherBound), Math.Max(oneBound, otherBound));
}
