/*
 * Runs the modal feature for tests and plays its two collaborators itself, the report host and the
 * source of views. Frame drives one pass: the early action, the modal systems, the event systems
 * that call listeners, and then cleanup. Tests make requests with Request, run a Frame, and read
 * the outcome from Calls, Reports and Stack.
 */
using Ecs;

namespace Vornel.Tests.ui.modal;

using Contexts = global::Contexts;

/// <summary>The modal feature between an early step and the event and cleanup passes, with fake views and reports.</summary>
public sealed class ModalFixture : IScreenReportHost, IModalViews
{
    public Contexts Contexts { get; } = new();
    public ModalService Service { get; }
    public List<string> Calls { get; } = [];
    public List<(string? Game, string Screen)> Reports { get; } = [];
    public Dictionary<GameEntity, object> Views { get; } = [];
    public string? ActiveGameName { get; set; }
    public event Action<bool>? ShowingAdChanged;
    private readonly Feature _root = new();
    private Action? _early;

    public ModalFixture()
    {
        // Reads the field at run time and clears it after the call, so an action runs in its own
        // frame only. It comes first so that the modal systems see its changes within the same
        // pass.
        _root.Add(new Step(() => { _early?.Invoke(); _early = null; }))
            .Add(new ModalFeature(Contexts, this, this))
            .Add(new AppEventSystems(Contexts)).Add(new GameEventSystems(Contexts))
            .Add(new AppCleanupSystems(Contexts)).Add(new GameCleanupSystems(Contexts));
        _root.CommitChanges();
        _root.Initialize();
        Service = new ModalService(Contexts, this);
    }

    private bool _showingAd;
    public bool IsShowingAd
    {
        get => _showingAd;
        // Raises the event on every assignment, even when the value stays the same.
        set { _showingAd = value; ShowingAdChanged?.Invoke(value); }
    }

    /// <summary>
    /// Null for an entity without an entry in Views, which lets a test play a modal whose view has
    /// not arrived.
    /// </summary>
    public object? ViewOf(GameEntity entity) => Views.GetValueOrDefault(entity);
    /// <summary>
    /// A name is given out only while the entity has its modal state, even if Request has already
    /// stored one.
    /// </summary>
    public string? AssetNameOf(GameEntity entity) => entity.hasModalState ? Names.GetValueOrDefault(entity) : null;
    public Dictionary<GameEntity, string> Names { get; } = [];

    public void Frame(Action? early = null)
    {
        _early = early;
        _root.Execute();
        _root.Cleanup();
    }

    public void TrackScreen(string? game, string screen) => Reports.Add((game, screen));

    /// <summary>A modal request as the view requests make it, with a listener that logs its top-modal calls.</summary>
    public GameEntity Request(string name, ModalCategory category = ModalCategory.Popup)
    {
        var entity = Contexts.game.CreateEntity();
        entity.isModal = true;
        entity.AddModalCategory(category);
        Names[entity] = name;
        var listener = new Listener(name, Calls);
        entity.AddTopModalListener(listener);
        entity.AddTopModalRemovedListener(listener);
        return entity;
    }

    /// <summary>
    /// Throws if the category has no stack entity, so a missing stack fails the test at once.
    /// </summary>
    public List<GameEntity> Stack(ModalCategory category) =>
        Contexts.app.GetEntityWithModalStack(category)!.modalStack.Value;

    private sealed class Listener(string name, List<string> calls) : ITopModalListener, ITopModalRemovedListener
    {
        public void OnTopModal(GameEntity entity) => calls.Add($"{name} {ModalViewTransition.OnTopModal(entity)}");

        public void OnTopModalRemoved(GameEntity entity) =>
            calls.Add($"{name} {ModalViewTransition.OnTopModalRemoved(entity)}");
    }

    private sealed class Step(Action action) : IExecuteSystem
    {
        public void Execute() => action();
    }
}
