namespace Vornel.Tests.TestSupport;

/// <summary>Collects what a system tree prints, without touching the process's console that other tests write to.</summary>
public static class PrintedTree
{
    public static string Of(global::Ecs.Systems systems)
    {
        var output = new StringWriter();
        systems.Print(0, output);
        return output.ToString().Replace("\r\n", "\n");
    }
}
