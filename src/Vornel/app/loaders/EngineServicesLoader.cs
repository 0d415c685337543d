using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Step "engine_services_async": starts the engine's online services. They are not needed to play, so a failed
/// start is logged and loading goes on.
/// </summary>
[LoadAfter(typeof(AttLoader))]
[LoaderType(LoaderType.Async)]
public sealed class EngineServicesLoader() : Loader("engine_services_async")
{
    public const string EnvironmentName = "production";

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        try
        {
            await Host.OnlineServices.InitializeAsync(new InitializationOptions().SetEnvironmentName(EnvironmentName));
        }
        catch (Exception error)
        {
            Logger.Error(error.Message);
        }
    }
}
