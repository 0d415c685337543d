/*
 * Checks how a cube view dresses its piece and tiles when the block skin changes. The skins come
 * from the static BlockSkins.Source, which each test replaces with a small in-memory catalogue
 * before building the cube and Dispose puts back. Most changes are made by setting the selected id
 * and calling the cube's listener directly; the test of a destroyed cube sends the selection
 * through the entity context instead. Colours are then read from the renderers of the piece and of
 * the floor tiles.
 */
using Engine;
using Zelvra;

namespace Vornel.Tests.game.view;

public sealed class CubeViewSkinTests : IDisposable
{
    private static readonly Color Gold = new(1f, 0.8f, 0.1f);
    private static readonly Color ModelColor = new(0.2f, 0.4f, 0.6f);

    private readonly CubeWorld _world = new();
    /// <summary>
    /// Read when the test object is created, before a test body can replace the source.
    /// </summary>
    private readonly IBlockSkins _previous = BlockSkins.Source;

    /// <summary>
    /// Selected throws when SelectedId is set to an id outside the dictionary, while Find answers
    /// null for one. Set SelectedId only to registered ids and pass unknown ones through the
    /// listener call.
    /// </summary>
    private sealed class Skins(Dictionary<string, BlockSkinData> byId) : IBlockSkins
    {
        public string? SelectedId { get; set; }
        public BlockSkinData? Selected => SelectedId is { } id ? byId[id] : null;
        public BlockSkinData? Find(string id) => byId.GetValueOrDefault(id);
    }

    public void Dispose()
    {
        // The source is static and would otherwise carry this test's skins into tests that run
        // later.
        BlockSkins.Source = _previous;
        _world.Dispose();
    }

    /// <summary>
    /// Gives the model a colour found in no paint used here, so a kept model colour can be told
    /// from a tinted one.
    /// </summary>
    private static Template Model(string name) => new(name, () =>
    {
        var model = new SceneObject(name);
        model.AddComponent<MeshFilter>().Mesh = TileMeshes.Player;
        model.AddComponent<MeshRenderer>().Material.Color = ModelColor;
        return model;
    });

    private static Vector3Int C(Side side, int x, int y) => new((int)side, x, y);

    /// <summary>
    /// The cube goes because its parent screen is destroyed, not because its level ended, so the
    /// usual level teardown never runs. The level entity must still lose the cube's skin listener,
    /// or the selection that follows would call into a destroyed view.
    /// </summary>
    [Fact]
    public void A_cube_destroyed_with_its_screen_while_its_level_lives_on_hears_no_new_skin()
    {
        BlockSkins.Source = new Skins(new() { ["gold"] = new BlockSkinData { Template = Model("Gold piece") } });
        var cube = _world.Build(5, C(Side.Top, 2, 2));
        var screen = new SceneObject("Game screen");
        cube.Transform.SetParent(screen.Transform);

        screen.Destroy();
        _world.Play(0.02f);
        _world.Game.CreateEntity().AddSkinSelected("Block", "gold", "Shop");
        _world.Play(0.02f);

        Assert.True(cube.SceneObject.IsDestroyed);
        Assert.False(_world.Level.hasAnySkinSelectedListener);
    }

    [Fact]
    public void A_new_skin_replaces_the_piece_s_model_colours_it_through_its_own_overrides_and_recolours_painted_tiles_only()
    {
        var skins = new Skins(new()
        {
            ["gold"] = new BlockSkinData { Template = Model("Gold piece"), OverrideColors = [Gold] },
            ["plain"] = new BlockSkinData { Template = Model("Plain piece"), KeepColor = true },
        });
        BlockSkins.Source = skins;
        var cube = _world.Build(5, C(Side.Top, 2, 2), C(Side.Top, 1, 2));
        // The block at (1, 2) makes the floor under it count as painted from the start, which
        // gives one painted and one unpainted tile without a swipe.
        var painted = cube.InnerUnitAt(C(Side.Top, 1, 2))!;
        var unpainted = cube.InnerUnitAt(C(Side.Top, 3, 3))!;
        Assert.Equal(new Color(1, 0, 0), painted.Renderer.Material.Color);

        skins.SelectedId = "gold";
        cube.OnAnySkinSelected(_world.Level, "Block", "gold", "Shop");
        _world.Play(0.02f);

        Assert.Equal(Gold, painted.Renderer.Material.Color);
        Assert.Equal(CubeTemplates.FloorColor, unpainted.Renderer.Material.Color);
        var model = cube.Player.GetChild(0).SceneObject;
        Assert.Equal("Gold piece", model.Name);
        // A single child shows that the new model took the old one's place and was not added
        // beside it.
        Assert.Equal(1, cube.Player.ChildCount);
        var renderer = model.GetComponent<MeshRenderer>()!;
        // The tint sits in the renderer's draw colour, and the material keeps the model's own
        // colour. That is why a skin that keeps its colour can show it unchanged.
        Assert.Equal(Gold, renderer.DrawColor);
        Assert.Equal(ModelColor, renderer.Material.Color);

        // A skin that keeps its model's colour leaves the model as it is; the paint falls back to the game's.
        skins.SelectedId = "plain";
        cube.OnAnySkinSelected(_world.Level, "Block", "plain", "Shop");
        _world.Play(0.02f);
        Assert.Equal(ModelColor, cube.Player.GetChild(0).SceneObject.GetComponent<MeshRenderer>()!.DrawColor);
        Assert.Equal(new Color(1, 0, 0), painted.Renderer.Material.Color);

        // An unknown skin changes nothing.
        cube.OnAnySkinSelected(_world.Level, "Block", "missing", "Shop");
        // The selected id is still "plain" here; only the call names the unknown skin, and the
        // model stays.
        Assert.Equal("Plain piece", cube.Player.GetChild(0).SceneObject.Name);
    }

    [Fact]
    public void Without_a_skin_the_piece_wears_the_paint_colour_under_a_white_cap_that_keeps_it_apart_from_painted_cells()
    {
        BlockSkins.Source = new Skins([]);
        var cube = _world.Build(5, C(Side.Top, 2, 2));

        var body = cube.Player.GetChild(0);
        Assert.Equal(new Color(1, 0, 0), body.SceneObject.GetComponent<MeshRenderer>()!.DrawColor);
        // The body's own renderer comes first in the list and is skipped. Single then fails both
        // when the cap is missing and when there is more than one further part.
        Assert.Equal(Color.White, Assert.Single(body.SceneObject.GetComponentsInChildren<MeshRenderer>().Skip(1)).DrawColor);
    }
}
