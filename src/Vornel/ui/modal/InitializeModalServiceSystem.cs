/*
 * Builds the modal service at initialization and installs it as ModalService.Instance.
 */
using Ecs;

public sealed class InitializeModalServiceSystem(Contexts contexts, IModalViews views) : IInitializeSystem
{
    public void Initialize() => ModalService.Use(new ModalService(contexts, views));
}
