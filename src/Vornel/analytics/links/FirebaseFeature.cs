using Engine;

/// <summary>The analytics SDK's part of the root tree: it listens for deep links once the game is ready.</summary>
public sealed class FirebaseFeature : Feature
{
    public FirebaseFeature(Contexts contexts, Func<IDynamicLinksSdk?> links)
    {
        Add(new InitFirebaseDynamicLinksSystem(contexts, links));
    }
}
