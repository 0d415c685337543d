using System.Text;

namespace Ecs;

/// <summary>A cycle among dependencies: an element that, through its dependencies, depends on itself.</summary>
public class RecursiveDependencyException(string message) : Exception(message);

/// <summary>The cycle found at <c>element</c>, with the path that led to it, most recent first.</summary>
public sealed class RecursiveDependencyException<T>(T element, IEnumerable<T> path)
    : RecursiveDependencyException(MessageOf(element, path))
{
    private static string MessageOf(T element, IEnumerable<T> path)
    {
        var stack = new StringBuilder();
        var position = 0;
        foreach (var step in path)
        {
            var text = EqualityComparer<T>.Default.Equals(step, element) ? $"{step} <<<" : $"{step}";
            stack.Append('\n').Append(' ', position++).Append(" ↳ ").Append(text);
        }
        return $"Dependency Recursion found: {element} \n\nStack:\n{element} <<< {stack}";
    }
}
