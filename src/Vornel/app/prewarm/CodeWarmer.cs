using System.Reflection;
using System.Runtime.CompilerServices;

/// <summary>
/// Compiles the game's, the framework's and the engine's code on a background thread once start-up has finished,
/// so that the first swipe and the first win do not stop to compile what they run (later ones never do).
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static Task? _warming;

    /// <summary>Once per process: compiled code stays compiled for every later boot in it.</summary>
    public static Task Start(params Assembly[] assemblies)
    {
        // At normal priority: compiling takes the runtime's type-loading locks, and a starved thread holding one can
        // stall the main thread when it loads the same types (whole-app tests side by side stalled for minutes so).
        var warming = new Task(() => Compile(assemblies.Distinct().SelectMany(assembly => assembly.GetTypes())),
            TaskCreationOptions.LongRunning);
        var running = Interlocked.CompareExchange(ref _warming, warming, null);
        if (running is not null) return running;
        warming.Start();
        return warming;
    }

    /// <summary>
    /// Compiles every method with a body of the closed types given, and of the closed generic types over value types
    /// their fields hold, without running any of them or any static constructor; answers how many were compiled.
    /// </summary>
    public static int Compile(IEnumerable<Type> types)
    {
        var compiled = 0;
        var seen = new HashSet<Type>();
        var waiting = new Queue<Type>();
        foreach (var type in types)
            if (seen.Add(type)) waiting.Enqueue(type);
        var own = seen.Select(type => type.Assembly).ToHashSet();
        while (waiting.TryDequeue(out var type))
        {
            if (type.ContainsGenericParameters) continue;
            compiled += CompileMethods(type);
            foreach (var kept in KeptInstantiations(type, own))
                if (seen.Add(kept)) waiting.Enqueue(kept);
        }
        return compiled;
    }

    private static bool CannotBeCompiledAhead(Exception e) =>
        e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException
            or MissingMemberException or BadImageFormatException or FileNotFoundException;

    // A list of points or of (time, cell) pairs is compiled for its own value types alone, in no assembly's
    // precompiled code and in no type the warmer is given: without this the first swipe would compile it. Those over
    // the platform's value types alone are left out: the platform's own precompiled code mostly has them.
    private static List<Type> KeptInstantiations(Type type, HashSet<Assembly> own)
    {
        var kept = new List<Type>();
        try
        {
            foreach (var field in type.GetFields(Declared))
                kept.AddRange(InstantiationsIn(field.FieldType).Where(instantiation => Over(instantiation, own)));
        }
        catch (Exception e) when (CannotBeCompiledAhead(e))
        {
            // A field type that does not load: what it would have added is compiled when first run.
        }
        return kept;
    }

    private static IEnumerable<Type> InstantiationsIn(Type type)
    {
        if (type.IsArray)
            type = type.GetElementType()!;
        if (!type.IsConstructedGenericType || type.ContainsGenericParameters
            || !type.GenericTypeArguments.Any(argument => argument.IsValueType))
            yield break;
        yield return type;
        // Its enumerator and the like: nested in the generic definition, closed over the same arguments.
        foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(Declared))
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == type.GenericTypeArguments.Length)
                yield return nested.MakeGenericType(type.GenericTypeArguments);
        foreach (var argument in type.GenericTypeArguments)
            foreach (var inner in InstantiationsIn(argument))
                yield return inner;
    }

    private static bool Over(Type instantiation, HashSet<Assembly> own) =>
        instantiation.GenericTypeArguments.Any(argument => argument.IsValueType
            && (own.Contains(argument.Assembly) || (argument.IsConstructedGenericType && Over(argument, own))));

    private static int CompileMethods(Type type)
    {
        var compiled = 0;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters
                || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
                || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled++;
            }
            catch (Exception e) when (CannotBeCompiledAhead(e))
            {
                // Left to be compiled when first run, as it would have been anyway.
            }
        }
        return compiled;
    }
}
