using Ecs;

namespace Zelvra;

/// <summary>Creates the tutorial hand's entity; the view system makes its view from the template's name.</summary>
public sealed class CreateTutorialSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.game.isZelvraTutorial = true;
        contexts.game.zelvraTutorialEntity!.AddAsset(TutorialTemplate.Name);
    }
}
