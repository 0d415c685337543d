/// <summary>Told once per finished loader.</summary>
public interface ILoadingProgress
{
    void NextStep();
}
