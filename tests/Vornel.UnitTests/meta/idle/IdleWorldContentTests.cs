/*
 * Checks the shipped idle content against the shipped configuration: mesh orientation, view counts
 * in the island templates, building heights and thumbnails. Most tests build the real templates or
 * pictures and compare them with what the configuration asks for. Two tests go through
 * ZelvraIdleWorld.InspectIslands, which hands island views to a callback and returns the
 * callback's result. The host is created per test and disposed with it, so templates registered in
 * one test are absent in the next.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.meta.idle;

/// <summary>The idle world's models, island templates and panel pictures, as shipped.</summary>
public sealed class IdleWorldContentTests : IDisposable
{
    private readonly EngineHost _host = new(new HeadlessBackend(540, 960));
    private readonly IIdleConfig _config = ZelvraIdleContent.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The names are resolved by reflection as public static fields of ZelvraIdleMeshes; nameof
    /// turns a rename into a compile error.
    /// </summary>
    public static TheoryData<string> Shapes => [nameof(ZelvraIdleMeshes.IslandPlate), nameof(ZelvraIdleMeshes.Shore), nameof(ZelvraIdleMeshes.Post),
        nameof(ZelvraIdleMeshes.Cone), nameof(ZelvraIdleMeshes.Disc), nameof(ZelvraIdleMeshes.Roof)];

    // Every shape is convex around its middle, so each face's front must look away from it or the light misses it.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_face_of_a_shape_looks_outwards(string name)
    {
        var mesh = (Mesh)typeof(ZelvraIdleMeshes).GetField(name)!.GetValue(null)!;
        var middle = mesh.Bounds.Center;
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Triangles[i]], mesh.Vertices[mesh.Triangles[i + 1]], mesh.Vertices[mesh.Triangles[i + 2]]);
            // The cross product gives the side the winding order faces. For a = (0,1,0), b =
            // (0,1,1), c = (1,1,0) it is (0,1,0), which points away from a middle at the origin;
            // swapping b and c turns it to (0,-1,0) and fails.
            var front = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(front, (a + b + c) / 3f - middle) > 0f, $"{name} triangle {i / 3} faces inwards");
            // The stored normal must agree with the winding, since the two are separate data and
            // could disagree.
            Assert.True(Vector3.Dot(front, mesh.Normals[mesh.Triangles[i]]) > 0f, $"{name} triangle {i / 3} has its normal turned away");
        }
    }

    [Fact]
    public void Each_island_template_has_a_view_for_every_area_and_structure_the_configuration_gives()
    {
        var templates = ZelvraIdleWorld.All(_config).ToDictionary(t => t.Name);
        for (var i = 0; i < _config.IdleIslands.Count; i++)
        {
            var island = SceneObject.Instantiate(templates[ZelvraIdleWorld.IslandPrefix + i]).GetComponent<IdleIslandView>()!;
            var areas = _config.IdleIslands[i].Areas;
            // Counts are compared for equality, so a surplus view fails just like a missing one.
            // Areas are checked first because the loop below indexes the views by the configured
            // count.
            Assert.Equal(areas.Count, island.Areas.Length);
            for (var a = 0; a < areas.Count; a++)
            {
                Assert.Equal(areas[a].Buildings.Count, island.Areas[a].Buildings.Length);
                Assert.Equal(areas[a].Decorations.Count, island.Areas[a].Decorations.Length);
                Assert.Equal(areas[a].IslandUpgrades.Count, island.Areas[a].IslandUpgrades.Length);
            }
        }
    }

    /// <summary>
    /// Each row pairs part of the expected message with a change to the shipped islands; an empty
    /// text means no problem is expected. A row alters a single count, because the test accepts
    /// exactly one problem. The with expressions make copies, so the shared configuration stays as
    /// it was.
    /// </summary>
    public static TheoryData<string, Func<IReadOnlyList<IdleIslandConfig>, IReadOnlyList<IdleIslandConfig>>> TemplateMismatches => new()
    {
        { "", islands => islands },
        { "idle island 2 has no template", islands => [.. islands, islands[0]] },
        { "island 1 has 2 area views for 1 areas", islands => [islands[0], islands[1] with { Areas = [islands[1].Areas[0]] }] },
        { "island 0, area 0 has 2 building views for 3 buildings", islands => [islands[0] with { Areas =
            [islands[0].Areas[0] with { Buildings = [.. islands[0].Areas[0].Buildings, islands[0].Areas[0].Buildings[0]] }, .. islands[0].Areas.Skip(1)] },
            .. islands.Skip(1)] },
    };

    [Theory]
    [MemberData(nameof(TemplateMismatches))]
    public void The_validator_names_settings_the_island_templates_do_not_fit(string problem,
        Func<IReadOnlyList<IdleIslandConfig>, IReadOnlyList<IdleIslandConfig>> change)
    {
        // InspectIslands takes the island templates from the host, so they have to be registered
        // first.
        foreach (var template in ZelvraIdleWorld.All(_config)) _host.Templates.Register(template);
        var settings = new TemplateIdleConfig { IdleIslands = change(_config.IdleIslands) };

        var problems = ZelvraIdleWorld.InspectIslands(_host, settings.IdleIslands.Count, islands => ContentValidator.IdleIslandTemplateProblems(settings, islands));

        if (problem.Length == 0) Assert.Empty(problems);
        else Assert.Contains(problem, Assert.Single(problems), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_island_templates_start_up_leaves_the_idle_world_off_and_keeps_no_object_of_the_check()
    {
        var contexts = new global::Contexts();

        // This host has no templates registered, so Place must turn the configuration down and
        // leave the config context without one.
        var accepted = ZelvraIdleWorld.InspectIslands(_host, _config.IdleIslands.Count, islands => InitializeIdleFeatureSystem.Place(contexts.config, _config, islands));

        Assert.False(accepted);
        Assert.False(contexts.config.hasIdleConfig);
        // A frame runs before the search, so an object whose destruction waits for the frame's end
        // does not count as left over.
        _host.Step();
        Assert.Null(_host.Scenes.Find("Idle island check"));
    }

    [Fact]
    public void Buildings_grow_taller_with_their_level()
    {
        var templates = ZelvraIdleWorld.All(_config).ToDictionary(t => t.Name);
        // Takes the highest top edge among a template's renderers, for visuals 0 up to and
        // including MaxBuildingVisuals.
        var heights = Enumerable.Range(0, _config.MaxBuildingVisuals + 1).Select(level =>
            SceneObject.Instantiate(templates[ZelvraIdleWorld.BuildingPrefix + level]).GetComponentsInChildren<MeshRenderer>().Max(r => r.Bounds.Max.Y)).ToArray();

        // Zipping the list with itself shifted by one pairs neighbours: three heights give two
        // pairs. Equal heights fail too.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second > pair.First, $"heights {string.Join(", ", heights)}"));
    }

    [Fact]
    public void Every_picture_the_catalog_names_is_painted_in_its_area_colour()
    {
        var content = new ContentAssets(Path.Combine(Path.GetTempPath(), "vornel-idle-pictures-no-content"));
        ZelvraIdleThumbnails.Register(content, _config, ZelvraIdleWorld.All(_config));
        var catalog = ZelvraIdleWorld.Catalog(_config);

        // Gathers the keys of buildings, decorations and island upgrades; Distinct keeps a shared
        // picture from being loaded twice.
        var keys = catalog.Islands.SelectMany(i => i.Areas).SelectMany(a =>
            a.BuildingThumbnails.SelectMany(b => b.BuildingThumbnailLevelRefs)
                .Concat(a.Decorations.SelectMany(d => d.DecorationThumbnailLevelRefs))
                .Concat(a.IslandUpgrades.SelectMany(u => u.IslandUpgradeThumbnailLevelRefs))).Select(r => r.Key).Distinct().ToArray();
        var pictures = keys.Select(key => content.Load<Texture2D>(key) ?? throw new Xunit.Sdk.XunitException($"no picture {key}")).ToArray();

        // A picture counts as painted when more than a tenth of its pixels are not fully
        // transparent; for a size of 100 that is over 1000 of 10000.
        Assert.All(pictures, picture => Assert.True(picture.GetPixels().Count(p => p.A > 0f) > ZelvraIdleThumbnails.Size * ZelvraIdleThumbnails.Size / 10));
        // The two keys differ only in their second argument, the area, so differing pixels show
        // the area's influence on the picture.
        var first = content.Load<Texture2D>(ZelvraIdleThumbnails.BuildingKey(0, 0, 1, _config))!;
        var second = content.Load<Texture2D>(ZelvraIdleThumbnails.BuildingKey(0, 1, 1, _config))!;
        Assert.NotEqual(first.GetPixels(), second.GetPixels());
    }
}
