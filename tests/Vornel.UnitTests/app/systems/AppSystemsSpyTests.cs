/*
 * Builds a small nested tree of systems, lets AppSystemsSpy.Print write it to a temporary file and
 * compares that file line by line. Ticks and Starts have empty bodies, since only the interfaces
 * they implement decide which passes list them. The path carries a new GUID for each test
 * instance, and Dispose deletes the file.
 */
using Ecs;

namespace Vornel.Tests.app.systems;

public sealed class AppSystemsSpyTests : IDisposable
{
    private sealed class Ticks : IExecuteSystem
    {
        public void Execute()
        {
        }
    }

    private sealed class Starts : IInitializeSystem, ITearDownSystem
    {
        public void Initialize()
        {
        }

        public void TearDown()
        {
        }
    }

    private sealed class Inner() : Feature(nameof(Inner));

    private readonly string _path = Path.Combine(Path.GetTempPath(), "systems-" + Guid.NewGuid().ToString("N") + ".txt");

    public void Dispose() => File.Delete(_path);

    [Fact]
    public void Each_pass_is_written_as_a_tree_with_its_members_counted_and_the_file_replaced()
    {
        // Old lines go in first, so that appending instead of replacing would fail the comparison.
        File.WriteAllText(_path, "old content\nthat must go\n");
        var inner = new Inner();
        inner.Add(new Ticks());
        var root = new Feature();
        root.Add(new Starts()).Add(inner);
        root.CommitChanges();

        AppSystemsSpy.Print(root, _path);

        const string feature = "Ecs.Feature";
        var innerName = typeof(Inner).FullName;
        var ticks = typeof(Ticks).FullName;
        var starts = typeof(Starts).FullName;
        // Inner is listed in all four passes, but its count is printed only in Execute, where it
        // has a member.
        Assert.Equal(
        [
            "Initialize Systems order:", $"{feature}, children count: 2", $"\t{starts}", $"\t{innerName}",
            "Execute Systems order:", $"{feature}, children count: 1", $"\t{innerName}, children count: 1", $"\t\t{ticks}",
            "Cleanup Systems order:", $"{feature}, children count: 1", $"\t{innerName}",
            "TearDown Systems order:", $"{feature}, children count: 2", $"\t{starts}", $"\t{innerName}",
        ], File.ReadAllLines(_path));
    }
}
