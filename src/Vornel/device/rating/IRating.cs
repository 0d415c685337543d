/// <summary>The platform's rating: its store page and its in-app review.</summary>
public interface IRating
{
    void OpenStore();

    void Rate(bool doStoreFallback, Action? onComplete);
}
