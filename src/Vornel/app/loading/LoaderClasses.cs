using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

/// <summary>
/// The declarations of loader classes: those of this assembly from the table written at build time, others read
/// from their attributes once per class.
/// </summary>
internal static partial class LoaderClasses
{
    private static readonly ConcurrentDictionary<Type, (Type[] After, Type[] Before)> Declarations = new();

    public static Type[] After(Type loaderClass) => Of(loaderClass).After;

    public static Type[] Before(Type loaderClass) => Of(loaderClass).Before;

    public static Type[] Checked(Type[] classes)
    {
        foreach (var listed in classes)
            if (!typeof(Loader).IsAssignableFrom(listed))
                throw new InvalidOperationException("Type Loader is not Assignable from " + listed.FullName);
        return classes;
    }

    private static (Type[] After, Type[] Before) Of(Type loaderClass) =>
        Compiled.TryGetValue(loaderClass, out var compiled) ? compiled : Declarations.GetOrAdd(loaderClass, static type =>
        {
            try
            {
                return (type.GetCustomAttribute<LoadAfterAttribute>()?.After ?? [],
                    type.GetCustomAttribute<LoadBeforeAttribute>()?.Before ?? []);
            }
            catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } inner)
            {
                // Reflection wraps what an attribute's constructor throws; the declaration's own error is the news.
                ExceptionDispatchInfo.Capture(inner).Throw();
                throw;
            }
        });
}
