using Ecs;

/// <summary>Counts the play time of the running level; the record is saved each time it passes a multiple of three seconds.</summary>
public sealed class LevelTimerSystem(Contexts contexts, ITimeService time) : IExecuteSystem
{
    public const int SaveInterval = 3;

    public void Execute()
    {
        var game = contexts.game;
        if (!game.hasCurrentLevelMetaData || !game.hasCurrentLevel || game.isLevelComplete || game.isLevelFailed
            || contexts.gameState.isPause || ModalService.Instance?.HasAnyModalUi == true || contexts.app.isAsyncLoading)
            return;
        var record = game.currentLevelMetaData;
        var before = record.Data.Duration;
        record.Data.Duration = before + time.DeltaTime;
        if (Phase(record.Data.Duration) != Phase(before))
            game.ReplaceCurrentLevelMetaData(record.Level, record.Type, record.Data);
    }

    private static int Phase(float duration) => (int)duration / SaveInterval % 2;
}
