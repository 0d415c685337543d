using Ecs;
using Engine;

/// <summary>For a developer: writes the order in which each pass of a system tree runs its members to a text file.</summary>
public static class AppSystemsSpy
{
    /// <summary>Replaces the file's content; file errors reach the caller.</summary>
    public static void Print(Systems systems, string path)
    {
        using (var file = new StreamWriter(path, append: false))
        {
            WritePass(file, "Initialize Systems order:", systems, s => s.InitializeSystems);
            WritePass(file, "Execute Systems order:", systems, s => s.ExecuteSystems);
            WritePass(file, "Cleanup Systems order:", systems, s => s.CleanupSystems);
            WritePass(file, "TearDown Systems order:", systems, s => s.TearDownSystems);
        }
        EngineConsole.Info("See result in " + path);
    }

    private static void WritePass(TextWriter file, string title, Systems systems, Func<Systems, IEnumerable<ISystem>> members)
    {
        file.WriteLine(title);
        WriteTree(file, systems, 0, members);
    }

    private static void WriteTree(TextWriter file, Systems container, int depth, Func<Systems, IEnumerable<ISystem>> members)
    {
        var list = members(container).ToList();
        file.WriteLine(new string('\t', depth) + container.GetType().FullName + (list.Count > 0 ? $", children count: {list.Count}" : ""));
        foreach (var member in list)
        {
            if (member is Systems inner) WriteTree(file, inner, depth + 1, members);
            else file.WriteLine(new string('\t', depth + 1) + member?.GetType().FullName);
        }
    }
}
