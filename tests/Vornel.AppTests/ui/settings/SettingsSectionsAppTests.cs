/*
 * Adds a test module to the app and follows its settings section through one opening and closing
 * of the settings screen. SectionFeature makes the section when the screen asks for it and counts
 * the destroy notice, while Section records its init and deinit calls in order. The test keeps the
 * feature instance and reads those records after each step.
 */
using Engine;

namespace Vornel.Tests.ui.settings;

/// <summary>A framework module's own section of the settings screen, from the screen's show to its hide.</summary>
public sealed class SettingsSectionsAppTests
{
    private sealed class Section : Behaviour, IFeatureSettingsView
    {
        /// <summary>
        /// A single list for both calls, so a wrong order or a repeated call shows up in the
        /// comparison.
        /// </summary>
        public List<string> Calls { get; } = [];

        public Contexts? Contexts { get; private set; }

        public void Init(Contexts contexts)
        {
            Contexts = contexts;
            Calls.Add("init");
        }

        public void Deinit() => Calls.Add("deinit");
    }

    private sealed class SectionFeature : IFeature
    {
        public List<Section> Made { get; } = [];

        public int Destroyed { get; private set; }

        public List<Loader> GetLoaders(Contexts contexts) => [];

        public void AddSystems(Contexts contexts, Ecs.Systems appSystems)
        {
        }

        /// <summary>
        /// Builds the row under the parent it is handed and keeps the section in Made, so the test
        /// can reach it without searching the scene.
        /// </summary>
        public IFeatureSettingsView? InstantiateSettingsSection(Transform parent)
        {
            var row = SceneObject.CreateUi("FeatureSection", parent);
            row.RectTransform!.SizeDelta = new System.Numerics.Vector2(900, 120);
            var section = row.AddComponent<Section>();
            Made.Add(section);
            return section;
        }

        public void OnDestroySettingsSection() => Destroyed++;
    }

    [Fact]
    public void A_module_section_is_made_and_initialised_on_each_show_slides_in_as_a_row_and_is_let_go_on_hide()
    {
        var feature = new SectionFeature();
        // The shipped features stay and the test's comes last. The factory returns the same
        // captured instance however often it is called, which keeps the counters readable here.
        var modules = Vornel.Desktop.DesktopGame.Modules with { Features = [.. Vornel.Desktop.DesktopGame.Modules.Features, () => feature] };
        using var app = AppHarness.Boot(modules: modules);
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");

        app.Tap("SettingsButton");
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<SettingsScreenView>()?.SoundButton.Responds == true, "the settings shown");
        var settings = app.Host.Scenes.FindObjectOfType<SettingsScreenView>()!;
        // Fails if the section was made twice as well as if it was never made.
        var section = Assert.Single(feature.Made);
        Assert.Equal(["init"], section.Calls);
        Assert.Same(app.Contexts, section.Contexts);
        Assert.Same(settings.SectionContent, section.SceneObject.Transform.Parent);
        // Slid all the way in, as the screen's own rows.
        Assert.Equal(System.Numerics.Vector2.UnitY, section.SceneObject.RectTransform!.AnchorMin);

        app.Backend.PressKey(Key.Escape);
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<SettingsScreenView>() is null, "the settings closed");

        // The recorder outlives the screen, so its calls can still be read after the close.
        Assert.Equal(["init", "deinit"], section.Calls);
        Assert.Equal(1, feature.Destroyed);
    }
}
