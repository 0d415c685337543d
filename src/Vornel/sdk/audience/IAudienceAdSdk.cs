/// <summary>The calls the game makes on the social network's audience ad SDK.</summary>
public interface IAudienceAdSdk
{
    /// <summary>The data-processing options; "LDU" asks for limited data use, none for the full use.</summary>
    void SetDataProcessingOptions(string[] options);
}
