/*
 * Turns the flat list of declarations into per-context views that carry the names, order and
 * indices used in generated code. Schema.Build is the entry point: it creates the contexts, fills
 * them with component, listener, event and cleanup views, then sorts and numbers them, and lastly
 * resolves shared interfaces and entity indices. The steps share the mutable lists of ContextView,
 * so their order matters. Conflicts are collected in Problems instead of being thrown, and Build
 * returns a schema even when some were found.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace Ecs.Generator.Model;

/// <summary>A component as one context sees it: its index there and the names of its members.</summary>
internal sealed class ComponentView
{
    public ComponentView(string name, string fullTypeName, string typeRef, bool isUnique, string? flagPrefix,
        IReadOnlyList<FieldModel> fields, string? listenerInterface)
    {
        Name = name;
        FullTypeName = fullTypeName;
        TypeRef = typeRef;
        IsUnique = isUnique;
        Fields = fields;
        ListenerInterface = listenerInterface;
        RawProperty = Names.LowerFirst(name);
        Property = Names.Identifier(RawProperty);
        // Only a null prefix falls back to "is", so "ZelvraActive" gives "isZelvraActive"; an
        // empty prefix is kept and leaves the name as it stands.
        FlagProperty = (flagPrefix ?? "is") + name;
    }

    public string Name { get; }
    public string FullTypeName { get; }
    public string TypeRef { get; }
    public bool IsUnique { get; }
    public IReadOnlyList<FieldModel> Fields { get; }

    /// <summary>Set on generated listener components: the listener interface their list holds.</summary>
    public string? ListenerInterface { get; }

    public bool IsFlag => Fields.Count == 0;
    /// <summary>
    /// Position in the context's sorted component list. It stays 0 until Schema.Order assigns it,
    /// so read it only after that step.
    /// </summary>
    public int Index { get; set; }

    /// <summary>The lower-cased name, for composing other names ("currentLevelEntity").</summary>
    public string RawProperty { get; }

    /// <summary>The lower-cased name as an identifier.</summary>
    public string Property { get; }

    public string FlagProperty { get; }
}

/// <summary>
/// Ties one event of a component to the listener component generated for it. Both views belong to
/// the same context, so a component of two contexts gets separate event views.
/// </summary>
internal sealed class EventView
{
    public EventView(ComponentView component, EventModel model, ComponentView listener, string interfaceName,
        string callback, string systemName)
    {
        Component = component;
        Target = model.Target;
        Type = model.Type;
        Order = model.Order;
        IsolatesListeners = model.IsolatesListeners;
        Listener = listener;
        InterfaceName = interfaceName;
        Callback = callback;
        SystemName = systemName;
    }

    public ComponentView Component { get; }

    public bool IsolatesListeners { get; }
    public EventTargetKind Target { get; }
    public EventTypeKind Type { get; }
    public int Order { get; }
    public ComponentView Listener { get; }
    public string InterfaceName { get; }
    public string Callback { get; }
    public string SystemName { get; }
}

/// <summary>
/// Pairs a component's cleanup mode and sort key with the system name, which Build composes
/// beforehand because it needs the context's name too.
/// </summary>
internal sealed class CleanupView
{
    public CleanupView(ComponentView component, CleanupModel model, string systemName)
    {
        Component = component;
        Mode = model.Mode;
        Order = model.Order;
        SystemName = systemName;
    }

    public ComponentView Component { get; }
    public CleanupKind Mode { get; }
    public int Order { get; }
    public string SystemName { get; }
}

internal sealed class ContextView
{
    /// <param name="extender">The name part of the assembly that adds components to a context of a referenced
    /// assembly; null for a context declared here.</param>
    public ContextView(string name, string? extender = null)
    {
        Name = name;
        Extender = extender;
        Property = Names.Identifier(Names.LowerFirst(name));
    }

    public string Name { get; }
    /// <summary>
    /// Null concatenates as nothing, so Lookup equals BaseLookup for a context declared here. With
    /// extender "Mods" and context "Game", Lookup is "global::ModsGameComponentsLookup" while
    /// BaseLookup stays "global::GameComponentsLookup".
    /// </summary>
    public string? Extender { get; }
    public bool IsExtension => Extender is not null;
    public string Property { get; }
    public string EntityType => "global::" + Name + "Entity";
    public string ContextType => "global::" + Name + "Context";

    /// <summary>The indices of this assembly's components of the context.</summary>
    public string Lookup => "global::" + Extender + Name + "ComponentsLookup";

    /// <summary>The registry of the assembly that declares the context.</summary>
    public string BaseLookup => "global::" + Name + "ComponentsLookup";

    public string Matcher => "global::" + Name + "Matcher";

    /// <summary>The class that holds an extending assembly's members of one of the context's types.</summary>
    public string ExtensionClass(string role) => Extender + Name + role + "Extensions";

    /// <summary>The components the referenced assembly declares, by name, for a context extended here.</summary>
    public List<string> BaseComponentNames { get; } = new List<string>();
    /// <summary>
    /// Holds the generated listener components beside the declared ones. Build appends in component
    /// order; Order then replaces the contents with the sorted list.
    /// </summary>
    public List<ComponentView> Components { get; } = new List<ComponentView>();
    public List<EventView> Events { get; } = new List<EventView>();
    public List<CleanupView> Cleanups { get; } = new List<CleanupView>();

    /// <summary>The shared-component interfaces the entity type implements.</summary>
    public List<string> EntityInterfaces { get; } = new List<string>();
}

/// <summary>An entity index: generated from a component field, or a hand-written class.</summary>
internal sealed class IndexView
{
    /// <summary>
    /// Schema fills either component and field, for an index generated from a field, or indexClass,
    /// for a hand-written one; the other arguments are null.
    /// </summary>
    public IndexView(string name, ContextView context, ComponentView? component, FieldModel? field,
        IndexClassModel? indexClass)
    {
        Name = name;
        Context = context;
        Component = component;
        Field = field;
        IndexClass = indexClass;
    }

    public string Name { get; }
    public ContextView Context { get; }
    public ComponentView? Component { get; }
    public FieldModel? Field { get; }
    public IndexClassModel? IndexClass { get; }
}

/// <summary>A component of several contexts, which gets an interface over its entity members.</summary>
internal sealed class SharedComponentView
{
    public SharedComponentView(ComponentView component)
    {
        Component = component;
        InterfaceName = "I" + component.Name + "Entity";
    }

    public ComponentView Component { get; }
    public string InterfaceName { get; }
}

/// <summary>Everything to generate, resolved per context from the declarations.</summary>
internal sealed class Schema
{
    /// <summary>
    /// Ignores case, so types differing only in case compare as equal here; Order adds an ordinal
    /// tie-break to keep their sequence fixed.
    /// </summary>
    private static readonly StringComparer TypeOrder = StringComparer.OrdinalIgnoreCase;

    private Schema()
    {
    }

    public List<ContextView> Contexts { get; } = new List<ContextView>();
    public List<SharedComponentView> SharedComponents { get; } = new List<SharedComponentView>();
    public List<IndexView> Indices { get; } = new List<IndexView>();
    public List<DiagnosticModel> Problems { get; } = new List<DiagnosticModel>();

    /// <summary>The contexts this assembly adds components to, declared in a referenced assembly.</summary>
    public List<ContextView> Extended { get; } = new List<ContextView>();

    /// <summary>
    /// Resolves the declarations in dependent steps: contexts first, then component views, then
    /// ordering, then shared interfaces and indices. A null referenced means that no context is
    /// treated as an extension.
    /// </summary>
    public static Schema Build(IEnumerable<Declaration> declarations, IEnumerable<string> declaredContexts,
        ReferencedContexts? referenced = null)
    {
        var schema = new Schema();
        var all = declarations.ToList();
        schema.Problems.AddRange(all.Where(d => d.Problem is not null).Select(d => d.Problem!));
        // A type that occurs in several declarations is kept once, as its first occurrence. The
        // ordinal sort makes the later steps independent of the order in which different types
        // arrive.
        var components = all.Where(d => d.Component is not null).Select(d => d.Component!)
            .GroupBy(c => c.FullTypeName).Select(g => g.First())
            .OrderBy(c => c.FullTypeName, StringComparer.Ordinal).ToList();

        var declared = declaredContexts.ToList();
        // Without referenced contexts the default array enumerates as empty, so the dictionary is
        // empty too. Context names must be unique here, because ToDictionary throws on a repeated
        // key.
        var baseNames = (referenced?.Contexts ?? default).ToDictionary(c => c.Name, c => c.Components);
        // Names that appear only on components count as well, so each lookup of a component's
        // context in the dictionary below succeeds.
        var contextNames = declared.Concat(components.SelectMany(c => c.Contexts))
            .Distinct().OrderBy(n => n, StringComparer.Ordinal);
        var contexts = contextNames.ToDictionary(n => n, n =>
        {
            // A local declaration wins over a referenced context of the same name, and a name
            // found in neither place is treated as declared here. Reaching the lines below means
            // baseNames had an entry, so referenced cannot be null there.
            if (declared.Contains(n) || !baseNames.TryGetValue(n, out var names))
                return new ContextView(n);
            var view = new ContextView(n, referenced!.Extender);
            view.BaseComponentNames.AddRange(names);
            return view;
        });
        schema.Contexts.AddRange(contexts.Values.Where(c => !c.IsExtension));
        schema.Extended.AddRange(contexts.Values.Where(c => c.IsExtension));
        // Mixing both kinds is reported once, naming the local contexts, and the build carries on
        // with both lists filled.
        if (schema.Extended.Count > 0 && schema.Contexts.Count > 0)
            schema.Problems.Add(new DiagnosticModel("ECS005",
                $"The contexts {string.Join(", ", schema.Contexts.Select(c => c.Name))} are declared in an assembly "
                + $"that extends the contexts of another; declare every context in one assembly", null));

        // Finds the view of a component in a given context. One component has a separate view per
        // context because its Index differs between them.
        var views = new Dictionary<(ComponentModel, string), ComponentView>();
        foreach (var component in components)
        foreach (var contextName in component.Contexts)
        {
            var context = contexts[contextName];
            var view = new ComponentView(component.Name, component.FullTypeName, component.TypeRef,
                component.IsUnique, component.FlagPrefix, component.Fields.ToList(), null);
            views[(component, contextName)] = view;
            context.Components.Add(view);
            // Adds listener components to the same context, so it has to run before Order, which
            // numbers them together with the declared ones.
            AddEvents(context, component, view);
            if (component.Cleanup is { } cleanup)
                context.Cleanups.Add(new CleanupView(view, cleanup, CleanupSystemName(cleanup, view, context)));
        }

        // Runs once all components and listeners are in place; anything added to a context
        // afterwards would have no index. Extended contexts are numbered as well, from 0 over this
        // assembly's components.
        foreach (var context in contexts.Values)
            schema.Order(context, components);

        // An extension member cannot add an interface to a type, so only contexts declared here share interfaces.
        foreach (var component in components.Where(c => c.Contexts.Count(n => !contexts[n].IsExtension) > 1))
        {
            // Uses the view of the first locally declared context the component names. Its Index
            // holds for that context alone, so use the shared view for names and fields, not for
            // positions.
            var shared = new SharedComponentView(views[(component, component.Contexts.First(n => !contexts[n].IsExtension))]);
            schema.SharedComponents.Add(shared);
            foreach (var contextName in component.Contexts.Where(n => !contexts[n].IsExtension))
                contexts[contextName].EntityInterfaces.Add("global::" + shared.InterfaceName);
        }

        // Needs views to be complete, since it looks up each pair of component and context
        // directly.
        schema.AddIndices(components, views, contexts,
            all.Where(d => d.IndexClass is not null).Select(d => d.IndexClass!));
        return schema;
    }

    private static void AddEvents(ContextView context, ComponentModel component, ComponentView view)
    {
        // A component of several contexts would give every context the same listener names, so those carry the
        // context's name in front.
        var contextPrefix = component.Contexts.Length > 1 ? context.Name : "";
        // Drops exact repeats. Two events with the same target and type but a different Order both
        // remain and produce the same listener name, which Order then reports as ECS002.
        foreach (var model in component.Events.Distinct())
        {
            // For base name "Active" with prefix "Zelvra", target Any and type Removed, core is
            // "AnyActiveRemoved". The listener becomes "ZelvraAnyActiveRemovedListener", or
            // "GameZelvraAnyActiveRemovedListener" when the component has several contexts, Game
            // among them. The callback is "OnZelvraAnyActiveRemoved" in both cases, without the
            // context's name.
            var core = (model.Target == EventTargetKind.Any ? "Any" : "") + component.BaseName
                + (model.Type == EventTypeKind.Removed ? "Removed" : "");
            var listenerName = contextPrefix + component.NamespacePrefix + core + "Listener";
            var interfaceName = "I" + listenerName;
            // The listener is an ordinary component view with a single "value" field holding the
            // list, so IsFlag is false for it. Its full name has no namespace, which fits the
            // "global::" reference.
            var listener = new ComponentView(listenerName, listenerName + "Component",
                "global::" + listenerName + "Component", false, null,
                new[]
                {
                    new FieldModel("value",
                        $"global::System.Collections.Generic.List<global::{interfaceName}>",
                        $"global::System.Collections.Generic.List<global::{interfaceName}>", IndexKind.None),
                },
                "global::" + interfaceName);
            context.Components.Add(listener);
            context.Events.Add(new EventView(view, model, listener, interfaceName,
                "On" + component.NamespacePrefix + core,
                contextPrefix + component.NamespacePrefix + core + "EventSystem"));
        }
    }

    /// <summary>
    /// Includes the context's name so that a component of several contexts gets distinct systems:
    /// removing "ZelvraActive" in "Game" gives "RemoveZelvraActiveGameSystem".
    /// </summary>
    private static string CleanupSystemName(CleanupModel cleanup, ComponentView view, ContextView context) =>
        (cleanup.Mode == CleanupKind.RemoveComponent ? "Remove" : "Destroy") + view.Name + context.Name + "System";

    /// <summary>
    /// Sorts one context's components, events and cleanups in place, numbers the components and
    /// reports name clashes. The models serve only to find source locations.
    /// </summary>
    private void Order(ContextView context, List<ComponentModel> models)
    {
        // Sorting by full type name mixes listeners with declared components, so adding or
        // renaming either can shift the indices of the others.
        var sorted = context.Components
            .OrderBy(c => c.FullTypeName, TypeOrder).ThenBy(c => c.FullTypeName, StringComparer.Ordinal)
            .ToList();
        context.Components.Clear();
        context.Components.AddRange(sorted);
        for (var i = 0; i < sorted.Count; i++)
            sorted[i].Index = i;

        // Different types can end up with one name, since the namespace loses its dots and the
        // type its "Component" suffix: "Zelvra.Active" and "Zelvra.ActiveComponent" are both
        // "ZelvraActive".
        foreach (var clash in sorted.GroupBy(c => c.Name).Where(g => g.Count() > 1))
        {
            var types = string.Join(" and ", clash.Select(c => c.FullTypeName));
            // Points at the last clashing type in sorted order. A generated listener has no model
            // of its own, so its location is null.
            var location = models.FirstOrDefault(m => m.FullTypeName == clash.Last().FullTypeName)?.Location;
            Problems.Add(new DiagnosticModel("ECS002",
                $"The components {types} are both named {clash.Key} in the context {context.Name}", location));
        }
        // Compares with the names from the referenced assembly, case-sensitively. The list is
        // empty for a context declared here, so nothing is reported for it.
        foreach (var clash in sorted.Where(c => context.BaseComponentNames.Contains(c.Name)))
            Problems.Add(new DiagnosticModel("ECS002",
                $"The component {clash.FullTypeName} is named {clash.Name}, as a component of the context {context.Name} in the assembly that declares it",
                models.FirstOrDefault(m => m.FullTypeName == clash.FullTypeName)?.Location));

        // Lower Order comes first, and equal values fall back to the system name, which keeps the
        // sequence independent of declaration order.
        var events = context.Events.OrderBy(e => e.Order).ThenBy(e => e.SystemName, StringComparer.Ordinal).ToList();
        context.Events.Clear();
        context.Events.AddRange(events);
        var cleanups = context.Cleanups.OrderBy(c => c.Order).ThenBy(c => c.SystemName, StringComparer.Ordinal)
            .ToList();
        context.Cleanups.Clear();
        context.Cleanups.AddRange(cleanups);
    }

    /// <summary>
    /// Collects the indices from component fields and from hand-written classes, checks them
    /// together and stores them sorted. Indices reported as ECS004 or ECS006 still end up in the
    /// list.
    /// </summary>
    private void AddIndices(List<ComponentModel> components, Dictionary<(ComponentModel, string), ComponentView> views,
        Dictionary<string, ContextView> contexts, IEnumerable<IndexClassModel> indexClasses)
    {
        var indices = new List<IndexView>();
        // Yields one index per indexed field and context, named after the component and not the
        // field. Two indexed fields on one component therefore share a name in a context and are
        // reported as ECS004.
        foreach (var component in components)
        foreach (var field in component.Fields.Where(f => f.Index != IndexKind.None))
        foreach (var contextName in component.Contexts)
            indices.Add(new IndexView(component.Name, contexts[contextName], views[(component, contextName)], field,
                null));

        // Keeps one entry per type, so a class that is declared in several places is not reported
        // as clashing with itself.
        foreach (var indexClass in indexClasses.GroupBy(c => c.TypeRef).Select(g => g.First()))
        {
            // A class with a null context, or one that no declaration or component names, becomes
            // a problem and adds no index.
            if (indexClass.Context is { } contextName && contexts.TryGetValue(contextName, out var context))
                indices.Add(new IndexView(indexClass.Name, context, null, null, indexClass));
            else
                Problems.Add(new DiagnosticModel("ECS003",
                    $"The entity index class {indexClass.Name} must derive from Ecs.EntityIndex or "
                    + "Ecs.PrimaryEntityIndex over the entity type of a context", indexClass.Location));
        }

        // A hand-written class supplies its own location; an index made from a field has none and
        // borrows that of the first component with its name.
        foreach (var index in indices.Where(i => i.Context.IsExtension))
            Problems.Add(new DiagnosticModel("ECS006",
                $"The entity index {index.Name} is over the context {index.Context.Name} of a referenced assembly; "
                + "declare it in that assembly", index.IndexClass?.Location
                    ?? components.FirstOrDefault(c => c.Name == index.Name)?.Location));

        // Hand-written classes were added after the field indices, so a clash between the two
        // kinds points at the class. If the last one comes from a field, the location is null.
        foreach (var clash in indices.GroupBy(i => (i.Name, i.Context.Name)).Where(g => g.Count() > 1))
            Problems.Add(new DiagnosticModel("ECS004",
                $"Two entity indices are named {clash.Key.Item1} in the context {clash.Key.Item2}",
                clash.Last().IndexClass?.Location));

        // Sorted by name; one name in several contexts keeps the order in which the component names them.
        Indices.AddRange(indices.OrderBy(i => i.Name, StringComparer.Ordinal));
    }
}
