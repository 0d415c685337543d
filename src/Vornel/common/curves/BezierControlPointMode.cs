/// <summary>How the two handles at a joint of a <see cref="BezierSpline"/> follow each other.</summary>
public enum BezierControlPointMode
{
    Free = 0,
    Aligned = 1,
    Mirrored = 2,
}
