using Ecs;
using Engine;

namespace Vornel.Tests.views;

using Contexts = global::Contexts;

/// <summary>
/// A headless host with fresh contexts and a root tree laid out as the app's: view barrier, view creation, the
/// event features, after-events barrier, game switcher, then a probe standing where the user-data migration sits;
/// the cleanup features run in the cleanup pass. Templates named here build a scene object with a linked view.
/// </summary>
public sealed class ViewWorld : IDisposable
{
    public ViewWorld(params IGame[] games) : this(new Contexts(), games)
    {
    }

    public ViewWorld(Contexts contexts, params IGame[] games)
    {
        Contexts = contexts;
        Host = new EngineHost(new HeadlessBackend(540, 960));
        Content = new ContentAssets(Path.Combine(Path.GetTempPath(), "vornel-views-no-content"));
        Assets = new EngineViewAssets(Host.Templates, Content);
        Resources = new AddViewFromResourcesSystem(Contexts, Assets);
        References = new AddViewFromAssetReferenceSystem(Contexts, Assets);
        Tree = new GameSwitchTree(Root, ViewBarrier, AfterEventsBarrier);
        Root.Add(ViewBarrier).Add(Resources).Add(References)
            .Add(new AppEventSystems(Contexts)).Add(new ConfigEventSystems(Contexts))
            .Add(new InputEventSystems(Contexts)).Add(new GameStateEventSystems(Contexts))
            .Add(new AudioEventSystems(Contexts)).Add(new GameEventSystems(Contexts))
            .Add(AfterEventsBarrier).Add(new GameSwitcherFeature(Contexts, games, Tree, Assets)).Add(Migration)
            .Add(new AppCleanupSystems(Contexts)).Add(new ConfigCleanupSystems(Contexts))
            .Add(new InputCleanupSystems(Contexts)).Add(new GameCleanupSystems(Contexts))
            .Add(new GameStateCleanupSystems(Contexts)).Add(new AudioCleanupSystems(Contexts));
        Root.CommitChanges();
        Migration.Contexts = Contexts;
    }

    public EngineHost Host { get; }
    public Contexts Contexts { get; }
    public ContentAssets Content { get; }
    public EngineViewAssets Assets { get; }
    public AddViewFromResourcesSystem Resources { get; }
    public AddViewFromAssetReferenceSystem References { get; }
    public Feature Root { get; } = new();
    public ViewBarrierFeature ViewBarrier { get; } = new();
    public AfterEventsBarrierFeature AfterEventsBarrier { get; } = new();
    public GameSwitchTree Tree { get; }
    public MigrationProbe Migration { get; } = new();
    public GameContext Game => Contexts.game;

    /// <summary>Registers a template whose root carries a <typeparamref name="TView"/>, as a resource and a keyed asset.</summary>
    public Template AddTemplate<TView>(string name, int childViews = 0) where TView : LinkedView, new()
    {
        var template = Host.Templates.Register(name, () =>
        {
            var root = new SceneObject("built " + name);
            var view = root.AddComponent<TView>();
            if (childViews > 0)
                view.ChildViews = [.. Enumerable.Range(0, childViews)
                    .Select(i => new SceneObject("child " + i, root.Transform).AddComponent<LinkedChildView>())];
            return root;
        });
        Content.Register(name, template);
        return template;
    }

    public Template AddTemplate(string name, int childViews = 0) => AddTemplate<LinkedView>(name, childViews);

    /// <summary>One frame of the tree, then one engine frame so that destroyed scene objects are gone.</summary>
    public void RunFrame()
    {
        Root.Execute();
        Root.Cleanup();
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    public sealed class ViewBarrierFeature : Feature;

    public sealed class AfterEventsBarrierFeature : Feature;

    /// <summary>Stands for the user-data migration: runs when a switch request is removed and notes the active game.</summary>
    public sealed class MigrationProbe : IExecuteSystem
    {
        private Collector<AppEntity>? _collector;
        private Contexts? _contexts;

        public List<string?> Runs { get; } = [];

        public Contexts Contexts
        {
            set
            {
                _contexts = value;
                _collector = value.app.CreateCollector(AppMatcher.RequestGameSwitch.Removed());
            }
        }

        public void Execute()
        {
            if (_collector is not { Count: > 0 })
                return;
            _collector.ClearCollectedEntities();
            Runs.Add(_contexts!.app.activeGameEntity?.game.GameName);
        }
    }
}
