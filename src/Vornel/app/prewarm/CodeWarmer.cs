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
        var warming = new Task(() =>
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            Compile(assemblies.SelectMany(assembly => assembly.GetTypes()));
        }, TaskCreationOptions.LongRunning);
        var running = Interlocked.CompareExchange(ref _warming, warming, null);
        if (running is not null) return running;
        warming.Start();
        return warming;
    }

    /// <summary>
    /// Compiles every method with a body of the closed types given, without running any of them or any static
    /// constructor; answers how many were compiled.
    /// </summary>
    public static int Compile(IEnumerable<Type> types)
    {
        var compiled = 0;
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters) continue;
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
                catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException
                                              or MissingMemberException or BadImageFormatException or FileNotFoundException)
                {
                    // Left to be compiled when first run, as it would have been anyway.
                }
            }
        }
        return compiled;
    }
}
