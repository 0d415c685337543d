/*
 * Turns each event of a context into a listener interface, a component holding a list of
 * listeners, and a reactive system that calls them when the watched component changes. Emit adds
 * the feature that runs these systems, while EmitSystems leaves it out for an assembly whose
 * systems join the registry of another. PassedFields decides both the parameters of the interface
 * method and the arguments of the calls, which keeps them in step. The condition from FilterOf is
 * written twice, in the system's Filter and again at the top of its Execute loop.
 */
using System.Collections.Generic;
using System.Linq;
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>
/// The listener interfaces, listener components and event systems of a context, and its event feature, whose
/// members run in the order the events were given.
/// </summary>
internal static class EventEmitter
{
    public static string Emit(ContextView context)
    {
        var code = new CodeWriter();
        EmitSystems(code, context);
        FeatureEmitter.Emit(code, context, "EventSystems", "MakeEventSystems");
        return code.ToString();
    }

    /// <summary>The listener interfaces, listener components and event systems, without the feature.</summary>
    public static void EmitSystems(CodeWriter code, ContextView context)
    {
        foreach (var e in context.Events)
        {
            EmitInterface(code, context, e);
            EmitListenerComponent(code, e);
            EmitSystem(code, context, e);
        }
    }

    /// <summary>
    /// A removal leaves no component to read, so its callback gets the entity alone; an Added event
    /// on fields x and y calls back with entity, x and y.
    /// </summary>
    private static IReadOnlyList<FieldModel> PassedFields(EventView e) =>
        e.Type == EventTypeKind.Added ? e.Component.Fields : new List<FieldModel>();

    private static void EmitInterface(CodeWriter code, ContextView context, EventView e)
    {
        using (code.Block($"public interface {e.InterfaceName}"))
            code.Line($"void {e.Callback}({context.EntityType} entity{Signatures.CallbackParameters(PassedFields(e))});");
        code.Line();
    }

    private static void EmitListenerComponent(CodeWriter code, EventView e)
    {
        // The field is called value because EmitCalls and the listener methods of EntityEmitter
        // read it by that name. Its type comes from the first field of the listener view, which
        // therefore needs at least one.
        using (code.Block($"public sealed class {e.Listener.FullTypeName} : global::Ecs.IComponent"))
            code.Line($"public {e.Listener.Fields[0].TypeRef} value = null!;");
        code.Line();
    }

    private static void EmitSystem(CodeWriter code, ContextView context, EventView e)
    {
        var entityType = context.EntityType;
        // With the Any target, listeners may sit on entities other than the changed one, so the
        // system keeps a group of the holders and a buffer to list them; otherwise the changed
        // entity holds its own listeners.
        var isAny = e.Target == EventTargetKind.Any;
        using (code.Block($"public sealed class {e.SystemName} : global::Ecs.ReactiveSystem<{entityType}>"))
        {
            if (isAny)
            {
                code.Line($"readonly global::Ecs.Group<{entityType}> _listeners;");
                code.Line($"readonly global::System.Collections.Generic.List<{entityType}> _entityBuffer = new();");
            }
            // Made at the first event: building the passes at start then loads no list type per listener interface.
            code.Line($"global::System.Collections.Generic.List<global::{e.InterfaceName}>? _listenerBuffer;");
            code.Line();
            using (code.Block($"public {e.SystemName}(global::Contexts contexts) : base(contexts.{context.Property})"))
                if (isAny)
                    code.Line($"_listeners = contexts.{context.Property}.GetGroup({context.Matcher}.{e.Listener.Name});");
            code.Line();
            var trigger = e.Type == EventTypeKind.Added ? "Added" : "Removed";
            code.Line($"protected override global::Ecs.Collector<{entityType}> GetTrigger(global::Ecs.Context<{entityType}> context) =>");
            // The trigger extension is called as a static method by its full name, so the
            // generated source needs no using directive for it.
            code.Line($"    context.CreateCollector(global::Ecs.TriggerOnEventMatcherExtension.{trigger}({context.Matcher}.{e.Component.Name}));");
            code.Line();
            code.Line($"protected override bool Filter({entityType} entity) => {FilterOf(e, "entity")};");
            code.Line();
            using (code.Block($"protected override void Execute(global::System.Collections.Generic.List<{entityType}> entities)"))
                EmitDispatch(code, e, isAny);
        }
        code.Line();
    }

    /// <summary>
    /// Builds the condition under which an event still holds. For a Removed event on a data
    /// component Health that is not aimed at Any, it gives !entity.hasHealth &amp;&amp; entity.has
    /// followed by the listener's name; with Any the second half drops out.
    /// </summary>
    private static string FilterOf(EventView e, string entity)
    {
        var component = e.Component;
        // A flag has no has member, so its bool property is tested instead.
        var present = component.IsFlag ? $"{entity}.{component.FlagProperty}" : $"{entity}.has{component.Name}";
        var state = e.Type == EventTypeKind.Added ? present : "!" + present;
        return e.Target == EventTargetKind.Any ? state : $"{state} && {entity}.has{e.Listener.Name}";
    }

    /// <summary>
    /// Writes the Execute loop: test the condition again, copy the fields to locals, then call the
    /// listeners of the entity itself or of each holder in the group.
    /// </summary>
    private static void EmitDispatch(CodeWriter code, EventView e, bool isAny)
    {
        var fields = PassedFields(e);
        // Each argument brings its own leading comma, so a callback without fields ends cleanly as
        // (_entity).
        var arguments = string.Concat(fields.Select(f => ", " + Signatures.CallbackName(f)));
        using (code.Block("foreach (var _entity in entities)"))
        {
            // An earlier listener of this run may have changed the entity since it was filtered.
            code.Line($"if (!({FilterOf(e, "_entity")}))");
            code.Line("    continue;");
            if (fields.Count > 0)
            {
                // Read once: a listener that replaces the component sends the old instance back to the pool.
                code.Line($"var _component = _entity.{e.Component.Property};");
                // Field locals take the callback name and the fixed locals start with an
                // underscore, so a field Buffer becomes buffer beside _buffer.
                foreach (var field in fields)
                    code.Line($"var {Signatures.CallbackName(field)} = _component.{Names.Identifier(field.Name)};");
            }
            if (isAny)
            {
                using (code.Block("foreach (var _listenerEntity in _listeners.GetEntities(_entityBuffer))"))
                {
                    // A listener entity destroyed or emptied by an earlier listener of this run is passed over.
                    code.Line($"if (!_listenerEntity.has{e.Listener.Name})");
                    code.Line("    continue;");
                    EmitCalls(code, e, "_listenerEntity", arguments);
                }
            }
            else
            {
                EmitCalls(code, e, "_entity", arguments);
            }
        }
    }

    /// <summary>
    /// Writes the calls for one holder, whose listener list must exist at this point; both callers
    /// have tested for it just before.
    /// </summary>
    private static void EmitCalls(CodeWriter code, EventView e, string holder, string arguments)
    {
        code.Line("var _buffer = _listenerBuffer ??= new();");
        code.Line("_buffer.Clear();");
        // The loop runs over a copy, because a listener that adds or removes listeners changes the
        // component's own list, and changing a list while it is enumerated throws. A listener
        // removed by an earlier one is thus still called for this holder, and one just added is
        // not.
        code.Line($"_buffer.AddRange({holder}.{e.Listener.Property}.value);");
        // Without isolation, an exception from one listener leaves Execute and the remaining
        // listeners are not called; with it, the exception is reported and the loop goes on.
        if (!e.IsolatesListeners)
        {
            code.Line("foreach (var _listener in _buffer)");
            code.Line($"    _listener.{e.Callback}(_entity{arguments});");
            return;
        }
        using (code.Block("foreach (var _listener in _buffer)"))
        {
            code.Line("try");
            code.Line("{");
            code.Line($"    _listener.{e.Callback}(_entity{arguments});");
            code.Line("}");
            code.Line("catch (global::System.Exception _error)");
            code.Line("{");
            code.Line("    global::Ecs.ListenerErrors.Report(_error, _listener);");
            code.Line("}");
        }
    }
}
