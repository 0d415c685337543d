/*
 * Bundles the tutorial's setup as one feature that holds only CreateTutorialSystem.
 */
namespace Zelvra;

public sealed class TutorialFeature : Feature
{
    public TutorialFeature(Contexts contexts) : base("Zelvra Tutorial") => Add(new CreateTutorialSystem(contexts));
}
