/*
 * Gives the App context its single AssetsService, which handles asset-load errors.
 */
using Ecs;

[App, Unique]
public sealed class AssetsServiceComponent : IComponent
{
    public AssetsService Value = null!;
}
