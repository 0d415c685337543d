namespace Ecs;

/// <summary>A system of an event or cleanup pass: its place in the pass, the name that breaks ties, and its maker.</summary>
public sealed record OrderedSystem<TContexts>(int Order, string Name, Func<TContexts, ISystem> Make);

/// <summary>
/// The components of one context: those of the assembly that declares the context, numbered from 0, then those of the
/// one assembly that extends it, numbered on from there; with the event and cleanup systems of both. An extension is
/// installed at start: the first context made fixes the registry, so every context has the same components.
/// </summary>
public sealed class ComponentRegistry<TContexts>
{
    private readonly Lock _gate = new();
    private readonly string _context;
    private string[] _names;
    private Type[] _types;
    private OrderedSystem<TContexts>[] _eventSystems;
    private OrderedSystem<TContexts>[] _cleanupSystems;
    private ContextInfo? _info;

    public ComponentRegistry(string context, string[] names, Type[] types, OrderedSystem<TContexts>[] eventSystems,
        OrderedSystem<TContexts>[] cleanupSystems)
    {
        _context = context;
        _names = names;
        _types = types;
        _eventSystems = eventSystems;
        _cleanupSystems = cleanupSystems;
    }

    /// <summary>The assembly whose components follow the declaring assembly's, once one is installed.</summary>
    public string? Extension { get; private set; }

    public int TotalComponents => _names.Length;

    public string[] ComponentNames => _names;

    public Type[] ComponentTypes => _types;

    /// <summary>What every context of this kind is made with; the first read fixes the registry.</summary>
    public ContextInfo Info
    {
        get
        {
            lock (_gate)
                return _info ??= new ContextInfo(_context, _names, _types);
        }
    }

    /// <summary>
    /// Adds <paramref name="assembly"/>'s components after the declaring assembly's; installing the same assembly
    /// again does nothing.
    /// </summary>
    /// <param name="firstIndex">The count of components the assembly was built against: its first index.</param>
    /// <param name="lateInstall">
    /// Given when the assembly installs itself as it loads, the call that installs it at start: if a context was made
    /// already, the install is left out and the errors of the missing components name that call instead.
    /// </param>
    public void Extend(string assembly, int firstIndex, string[] names, Type[] types,
        OrderedSystem<TContexts>[] eventSystems, OrderedSystem<TContexts>[] cleanupSystems, string? lateInstall = null)
    {
        lock (_gate)
        {
            if (Extension == assembly)
                return;
            if (Extension is not null)
                throw new EcsException($"{assembly} cannot add components to the {_context} context: {Extension} already did.",
                    "One assembly at most extends a context; declare the components there.");
            if (_info is not null && lateInstall is not null)
            {
                _info.LateInstall = lateInstall;
                return;
            }
            if (_info is not null)
                throw new EcsException($"{assembly} adds its {_context} components after the first {_context} context was made.",
                    "Install the components at start, before any context is made.");
            if (firstIndex != _names.Length || names.Length != types.Length)
                throw new EcsException(
                    $"{assembly} numbers its {_context} components from {firstIndex}, but the context has {_names.Length}.",
                    "Build the assembly against the assembly that declares the context.");
            _names = [.. _names, .. names];
            _types = [.. _types, .. types];
            _eventSystems = [.. _eventSystems, .. eventSystems];
            _cleanupSystems = [.. _cleanupSystems, .. cleanupSystems];
            Extension = assembly;
        }
    }

    /// <summary>The event systems of both assemblies, made in one order: by their order, then by name.</summary>
    public IEnumerable<ISystem> MakeEventSystems(TContexts contexts) => Make(_eventSystems, contexts);

    /// <summary>The cleanup systems of both assemblies, made in one order: by their order, then by name.</summary>
    public IEnumerable<ISystem> MakeCleanupSystems(TContexts contexts) => Make(_cleanupSystems, contexts);

    private static IEnumerable<ISystem> Make(OrderedSystem<TContexts>[] systems, TContexts contexts) =>
        systems.OrderBy(s => s.Order).ThenBy(s => s.Name, StringComparer.Ordinal).Select(s => s.Make(contexts)).ToList();
}
