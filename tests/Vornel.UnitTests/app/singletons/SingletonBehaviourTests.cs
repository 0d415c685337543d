/*
 * Tests how a singleton component is found, created, replaced and kept across scene loads, using a
 * headless engine. Probe counts its initialisations, and KeptProbe is the variant that outlives
 * its scene. The instance is held in static state that lasts from one test to the next, so the
 * constructor clears it once the new engine exists. Reading Instance then either finds a component
 * in the loaded scenes or makes one.
 */
using Engine;

namespace Vornel.Tests.app.singletons;

public sealed class SingletonBehaviourTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public SingletonBehaviourTests()
    {
        // Static state of a generic base is separate for each type argument, so both probes have
        // to be cleared.
        Probe.GenericStaticReload();
        KeptProbe.GenericStaticReload();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Without_one_in_the_scene_the_first_read_makes_one_object_named_after_the_type()
    {
        var first = Probe.Instance;

        Assert.Same(first, Probe.Instance);
        Assert.Equal("Probe", first.SceneObject.Name);
        Assert.Single(RootsNamed("Probe"));
        Assert.True(first.IsInitialized);
        Assert.Equal(1, first.Initializations);
    }

    [Fact]
    public void A_component_already_in_the_scene_is_found_and_initialised()
    {
        var placed = new SceneObject("Placed");
        // While the object is inactive the component can be added without starting up; activation
        // follows as a separate step.
        placed.SetActive(false);
        var probe = placed.AddComponent<Probe>();
        placed.SetActive(true);
        // Dropping the static reference forces the next read to search the scene. The component
        // must still have been initialised just once in all.
        Probe.GenericStaticReload();

        Assert.Same(probe, Probe.Instance);
        Assert.Empty(RootsNamed("Probe"));
        Assert.Equal(1, probe.Initializations);
    }

    [Fact]
    public void A_second_component_warns_with_its_own_objects_name_and_removes_itself()
    {
        var log = LogRecorder.Shared;
        var first = new SceneObject("First").AddComponent<Probe>();
        var secondObject = new SceneObject("Second");

        var second = secondObject.AddComponent<Probe>();

        Assert.True(second.IsDestroyed);
        // Only the surplus component goes; the object that carried it stays, as it may hold other
        // components.
        Assert.Null(secondObject.GetComponent<Probe>());
        Assert.False(secondObject.IsDestroyed);
        Assert.Same(first, Probe.Instance);
        Assert.Contains(
            (LogLevel.Warn, "There already exists a Probe in this scene. This instance (Second) will be deleted."),
            log.MessagesOf(LogManager.FullName(typeof(SingletonBehaviour<Probe>))));
    }

    [Fact]
    public void After_the_instance_is_destroyed_the_next_read_brings_a_new_one()
    {
        var first = Probe.Instance;
        var other = new SceneObject("Other").AddComponent<Probe>();
        Assert.True(other.IsDestroyed);

        first.SceneObject.Destroy();
        // Destruction of the object is given a frame to take effect before the next read.
        _engine.Frames(1);

        var next = Probe.Instance;
        Assert.NotSame(first, next);
        Assert.False(next.IsDestroyed);
    }

    [Fact]
    public void A_persistent_instance_survives_a_scene_load_and_a_duplicate_does_not_stay()
    {
        _engine.Host.Scenes.Register("Next", _ => { });
        var kept = KeptProbe.Instance;
        var duplicateObject = new SceneObject("Duplicate");
        duplicateObject.AddComponent<KeptProbe>();

        _engine.Host.Scenes.LoadScene("Next");

        Assert.False(kept.IsDestroyed);
        Assert.Same(kept, KeptProbe.Instance);
        // Persistent instances are moved to the scene kept for them, which is why loading Next
        // does not destroy this one.
        Assert.Equal(SceneManager.KeptSceneName, kept.SceneObject.Scene.Name);
        // The duplicate's object was not moved along, so it goes with the old scene.
        Assert.True(duplicateObject.IsDestroyed);
    }

    /// <summary>
    /// Searches the top-level objects of the loaded scenes; an object nested under another would
    /// not be found.
    /// </summary>
    private List<Transform> RootsNamed(string name) =>
        _engine.Host.Scenes.LoadedScenes.SelectMany(scene => scene.Roots).Where(root => root.SceneObject.Name == name).ToList();

    private sealed class Probe : SingletonBehaviour<Probe>
    {
        public int Initializations { get; private set; }

        public override void InitializeSingleton()
        {
            // The base call keeps the normal set-up working, so the counter records calls without
            // changing the behaviour under test.
            base.InitializeSingleton();
            Initializations++;
        }
    }

    private sealed class KeptProbe : PersistentSingletonBehaviour<KeptProbe>;
}
