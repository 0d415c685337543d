using Ecs;

namespace Vornel.Tests.ecs.Systems;

/// <summary>A system of every pass that writes its type name and the pass to a log.</summary>
public abstract class LoggingSystem(List<string> log) : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    protected List<string> Log => log;

    public virtual void Initialize() => log.Add($"init {GetType().Name}");
    public virtual void Execute() => log.Add(GetType().Name);
    public void Cleanup() => log.Add($"cleanup {GetType().Name}");
    public void TearDown() => log.Add($"teardown {GetType().Name}");
}

public sealed class A(List<string> log) : LoggingSystem(log);
public sealed class B(List<string> log) : LoggingSystem(log);
public sealed class C(List<string> log) : LoggingSystem(log);
public sealed class X(List<string> log) : LoggingSystem(log);
public sealed class Y(List<string> log) : LoggingSystem(log);

/// <summary>Runs a callback when it executes, for changes made to the tree during a pass.</summary>
public sealed class Hook(List<string> log, Action onExecute) : LoggingSystem(log)
{
    public override void Execute()
    {
        base.Execute();
        onExecute();
    }
}

public sealed class Root : Feature;
public sealed class F : Feature;
public sealed class G : Feature;
public sealed class H : Feature;
