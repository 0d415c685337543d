/*
 * Builds the idle world's models, scene, light and asset catalog in code. All pairs each key with
 * a builder, and Catalog gives out references made from the same prefixes and numbers, so the two
 * must change together. An island template carries land, colliders, bubbles and empty structure
 * nodes; the models for the levels are templates of their own. Meshes go through Part, which puts
 * one coloured mesh on one node. Positions start from AreaCentre, whose z is WorldZ, so islands
 * and scene share one set of coordinates and an island root belongs at the origin.
 */
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The idle world's look, made in code: islands of bevelled land over the sea, buildings of stacked boxes under
/// gable roofs that grow with their level, trees, lamps, a fountain, docks, a boat and a lighthouse, the signs of the
/// islands to come, the scene with its camera rig and light, and the catalog that names them all.
/// </summary>
public static class ZelvraIdleWorld
{
    /// <summary>
    /// Key stems: a zero-based island index or a level is appended, giving "Idle/Island0" or
    /// "Idle/Building3". All and Catalog each put the keys together themselves, and InspectIslands
    /// does so for islands, so a new numbering has to reach all of them.
    /// </summary>
    public const string IslandPrefix = "Idle/Island";
    public const string BuildingPrefix = "Idle/Building";
    public const string DecorationPrefix = "Idle/Decoration";
    public const string UpgradePrefix = "Idle/Upgrade";
    public const string LevelSign = "Idle/IslandUnlockLevelSign";
    public const string ComingSoonSign = "Idle/IslandComingSoonSign";
    /// <summary>
    /// Highest level with a model of its own for decorations and upgrades. Catalog caps the level
    /// with Math.Min, so an item of five levels refers to models 1, 2, 3, 3, 3 while its thumbnails
    /// are still asked for levels 1 to 5. Raising this registers further templates, which look like
    /// level 3 until Decoration and Upgrade gain branches for them.
    /// </summary>
    public const int StructureLevels = 3;

    /// <summary>Area centres along the camera's rail; the second island lies out to sea beyond the first.</summary>
    public const float AreaSpacing = 9f;
    /// <summary>
    /// Limits how many areas fit on an island. Three areas have centres at x 0, 9 and 18 and the
    /// sign at 25.5; a fourth would move the sign to 34.5, past the first centre of the next
    /// island.
    /// </summary>
    public const float IslandSpacing = 34f;

    /// <summary>The camera's pitch: it looks down along +z at this angle and only ever moves.</summary>
    public const float CameraPitch = 42f;

    public static readonly Color Grass = new(0.33f, 0.64f, 0.29f);
    public static readonly Color Sand = new(0.9f, 0.78f, 0.52f);
    public static readonly Color Rock = new(0.52f, 0.47f, 0.44f);
    public static readonly Color Sea = new(0.22f, 0.58f, 0.84f);
    /// <summary>
    /// Used for both the camera's background and the fog. The two must match, or the distant sea,
    /// which takes on the fog colour, would stand out against the backdrop.
    /// </summary>
    public static readonly Color Sky = new(0.62f, 0.84f, 0.96f);
    public static readonly Color RoofRed = new(0.78f, 0.32f, 0.27f);
    public static readonly Color Wood = new(0.56f, 0.38f, 0.24f);
    public static readonly Color Leaf = new(0.27f, 0.6f, 0.32f);
    public static readonly Color Stone = new(0.86f, 0.85f, 0.82f);
    /// <summary>
    /// Also colours lamp poles and sign lettering, so a change here reaches beyond the windows.
    /// </summary>
    public static readonly Color Window = new(0.22f, 0.27f, 0.38f);
    public static readonly Color Glow = new(1f, 0.9f, 0.5f);
    public static readonly Color Soil = new(0.62f, 0.46f, 0.3f);

    /// <summary>
    /// Offsets from an area's centre. The camera looks along +z, so a positive z lies farther from
    /// it: buildings stand at the back, while decorations and upgrades, at about -2, stand in front
    /// of them.
    /// </summary>
    private static readonly Vector3 BuildingOffset0 = new(-1.9f, 0f, 1.2f);
    private static readonly Vector3 BuildingOffset1 = new(1.9f, 0f, 1.2f);
    private static readonly Vector3 DecorationOffset = new(-2.4f, 0f, -1.9f);
    private static readonly Vector3 UpgradeOffset = new(2.6f, 0f, -2.2f);

    /// <summary>
    /// Where the world lies: far ahead of the main scene, so the game's level, left standing behind while the world
    /// is open, stays out of the idle camera's sight.
    /// </summary>
    public const float WorldZ = ZelvraIdleContent.WorldZ;

    /// <summary>
    /// Both indices count from zero: island 1, area 2 lies at 34 + 18 = 52.
    /// </summary>
    public static float AreaX(int island, int area) => island * IslandSpacing + area * AreaSpacing;

    public static Vector3 AreaCentre(int island, int area) => new(AreaX(island, area), 0f, WorldZ);

    /// <summary>
    /// Each template gets a function that builds its object, not a built object. Buildings run from
    /// 0 to MaxBuildingVisuals, hence the + 1, because level 0 is the empty plot; decorations and
    /// upgrades start at level 1. The confetti key is read from a fresh catalog, so it follows that
    /// catalog's default.
    /// </summary>
    public static IEnumerable<Template> All(IIdleConfig config) =>
    [
        .. Enumerable.Range(0, config.MaxBuildingVisuals + 1).Select(level => new Template(BuildingPrefix + level, () => Building(level))),
        .. Enumerable.Range(1, StructureLevels).Select(level => new Template(DecorationPrefix + level, () => Decoration(level))),
        .. Enumerable.Range(1, StructureLevels).Select(level => new Template(UpgradePrefix + level, () => Upgrade(level))),
        .. config.IdleIslands.Select((island, index) => new Template(IslandPrefix + index, () => Island(index, island))),
        new(LevelSign, () => Sign(LevelSign, levelSign: true)),
        new(ComingSoonSign, () => Sign(ComingSoonSign, levelSign: false)),
        new(new IdleAssetsCatalog().IdleUpgradeBuildingConfettiRef.Key, Confetti),
    ];

    /// <summary>
    /// Builds the registered template of each of the first <paramref name="count"/> islands under an inactive
    /// holder, so none of them wakes, hands their views (null where none is registered) to
    /// <paramref name="inspect"/> and destroys them again.
    /// </summary>
    public static T InspectIslands<T>(EngineHost host, int count, Func<IReadOnlyList<IdleIslandView?>, T> inspect)
    {
        var holder = new SceneObject("Idle island check");
        holder.SetActive(false);
        try
        {
            // The list is complete before inspect runs, and slot i stays island i even when an
            // earlier template is missing. The views are destroyed on the way out, so the result
            // must hold plain findings and not the views themselves.
            return inspect([.. Enumerable.Range(0, count).Select(index => host.Templates.TryGet(IslandPrefix + index, out var template)
                ? SceneObject.Instantiate(template, holder.Transform).GetComponent<IdleIslandView>()
                : null)]);
        }
        finally
        {
            // Runs when instantiating or inspect throws as well, so no copies are left under the
            // holder.
            holder.Destroy();
        }
    }

    /// <summary>The catalog for islands laid out as the configuration gives them.</summary>
    public static IdleAssetsCatalog Catalog(IIdleConfig config) => new()
    {
        BuildingRefs = [.. Enumerable.Range(0, config.MaxBuildingVisuals + 1).Select(level => new AssetReference(BuildingPrefix + level))],
        IslandsRefs = [.. Enumerable.Range(0, config.IdleIslands.Count).Select(index => new AssetReference(IslandPrefix + index))],
        Islands = [.. config.IdleIslands.Select((island, i) => new IdleAssetsCatalog.Island([.. island.Areas.Select((area, a) => new IdleAssetsCatalog.Area(
            [.. area.Buildings.Select((building, b) => new IdleAssetsCatalog.BuildingThumbnail(
                [.. Enumerable.Range(1, building.LevelCount).Select(level => new AssetReference(ZelvraIdleThumbnails.BuildingKey(i, a, level, config)))]))],
            [.. area.Decorations.Select(d => new IdleAssetsCatalog.Decoration(
                [.. Enumerable.Range(1, d.LevelCount).Select(level => new AssetReference(DecorationPrefix + Math.Min(level, StructureLevels)))],
                [.. Enumerable.Range(1, d.LevelCount).Select(level => new AssetReference(ZelvraIdleThumbnails.DecorationKey(level)))]))],
            [.. area.IslandUpgrades.Select(u => new IdleAssetsCatalog.IslandUpgrade(
                [.. Enumerable.Range(1, u.LevelCount).Select(level => new AssetReference(UpgradePrefix + Math.Min(level, StructureLevels)))],
                [.. Enumerable.Range(1, u.LevelCount).Select(level => new AssetReference(ZelvraIdleThumbnails.UpgradeKey(level)))]))]))]))],
    };

    /// <summary>Light, haze and sky of the world, swapped in while it is open.</summary>
    public static RenderSettings Lighting() => new()
    {
        AmbientColor = new Color(0.55f, 0.6f, 0.68f),
        FogEnabled = true,
        FogColor = Sky,
        FogMode = FogMode.Linear,
        FogStart = 30f,
        FogEnd = 90f,
    };

    /// <summary>The ambient loop of the world, in the game's sounds folder.</summary>
    public const string AmbientClip = "audio/idle_ambient.wav";

    private static readonly ILogger Log = new NamedLogger(typeof(ZelvraIdleWorld));

    /// <summary>The ambient loop; without it the world is silent, which is said once here rather than at every opening.</summary>
    public static AudioClip? LoadAmbient(ContentAssets content)
    {
        var clip = content.Load<AudioClip>(AmbientClip);
        if (clip is null) Log.Warn($"The idle world's ambient sound '{AmbientClip}' is missing; the world stays silent.");
        return clip;
    }

    /// <summary>The scene: sea, sun, the ambient sound, the camera rig on its rail and the surface the finger drags.</summary>
    public static void BuildScene(Scene scene, AudioClip? ambient = null)
    {
        new SceneObject("Ambient").AddComponent<AmbientAudioView>(view => view.Clip = ambient);
        // In tiles: the haze is worked out at the corners, and one huge plate would be all haze.
        var sea = new SceneObject("Sea");
        // Twelve by eight tiles of 16 units cover x from -64 to 128 and z from WorldZ - 32 to
        // WorldZ + 96. The + 8 moves each tile's centre to the middle of its cell, so neighbours
        // meet without gaps.
        for (var x = -4; x < 8; x++)
            for (var z = -2; z < 6; z++)
                Part(sea.Transform, "Water", ZelvraIdleMeshes.Box, new Vector3(x * 16f + 8f, -0.75f, WorldZ + z * 16f + 8f), new Vector3(16f, 0.5f, 16f), Sea);
        var sun = new SceneObject("Sun").AddComponent<DirectionalLight>();
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.Intensity = 1f;
        var rig = new SceneObject("IdleCameraRig");
        // The camera has an object of its own: it and the rig each follow an entity.
        var eye = new SceneObject("IdleCamera", rig.Transform);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.Depth = 5f;
        camera.BackgroundColor = Sky;
        camera.FarClipPlane = 200f;
        eye.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0f, 0f);
        // Steps back from a point near the first area along the viewing direction, so that point
        // sits in the middle of the picture. The pitch has to be set first, because Forward is
        // read from it. At 42 degrees each unit of distance raises the camera by about 0.67 and
        // moves it back by about 0.74.
        eye.Transform.Position = AreaCentre(0, 0) + new Vector3(2f, 1f, 0f) - eye.Transform.Forward * ZelvraIdleContent.CameraDistance;
        eye.AddComponent<IdleWorldCameraView>();
        var world = rig.AddComponent<IdleWorldView>();
        world.Camera = camera;
        var canvas = SceneObject.CreateUi("IdlePointerCanvas");
        // The low order keeps the drag surface beneath canvases with a higher one.
        canvas.AddComponent<Canvas>().SortOrder = -100;
        var surface = UiBuilder.Fill("IdlePointerSurface", canvas.Transform);
        var image = surface.AddComponent<Image>();
        // Fully transparent: the image gives the pointer something to hit across the screen
        // without covering the world.
        image.Color = new Color(0f, 0f, 0f, 0f);
        surface.AddComponent<IdlePointerSurface>().World = world;
        var boat = Boat(null);
        // Starts left of the first island and 9 units behind the line of area centres. Taken as
        // units per second and seconds, the speed and duration below make a run of 96 units, from
        // x -14 to 82, which ends well before the sea does at 128.
        boat.Transform.Position = new Vector3(-14f, -0.45f, WorldZ + 9f);
        var train = boat.AddComponent<IdleTrainView>();
        train.Speed = new Vector3(3.2f, 0f, 0f);
        train.Duration = 30f;
    }

    /// <summary>
    /// Lays the areas out in the configuration's order, so Areas[a] in the view belongs to
    /// config.Areas[a]. The children carry their full world offset, WorldZ included, while the root
    /// stays at zero; placing the root at the island's centre as well would count that offset
    /// twice.
    /// </summary>
    private static SceneObject Island(int index, IdleIslandConfig config)
    {
        var root = new SceneObject(IslandPrefix + index);
        var view = root.AddComponent<IdleIslandView>();
        var areas = new List<IdleAreaView>();
        for (var a = 0; a < config.Areas.Count; a++)
        {
            var centre = AreaCentre(index, a);
            Part(root.Transform, "Shore" + a, ZelvraIdleMeshes.Shore, centre, new Vector3(4.8f, 1f, 4.4f), Sand);
            Part(root.Transform, "Land" + a, ZelvraIdleMeshes.IslandPlate, centre + new Vector3(0, 0.05f, 0), new Vector3(4.4f, 1f, 4f), Grass);
            // Joins an area to the one before it, so the first has none. Half a spacing back is
            // the midpoint: for area 1 of island 0, x is 9 - 4.5 = 4.5. Subtracting -0.02 raises
            // the bridge slightly.
            if (a > 0)
                Part(root.Transform, "Bridge" + a, ZelvraIdleMeshes.Box, centre - new Vector3(AreaSpacing / 2f, -0.02f, 0f), new Vector3(3f, 0.12f, 1.4f), Sand);
            areas.Add(Area(root.Transform, index, a, centre, config.Areas[a]));
        }
        view.Areas = [.. areas];
        var sign = new SceneObject("SignParent", root.Transform);
        // The anchor for the sign stands to the right of the last area, so it moves outward as
        // areas are added.
        sign.Transform.LocalPosition = AreaCentre(index, config.Areas.Count - 1) + new Vector3(7.5f, 0f, -0.5f);
        view.SignParent = sign.Transform;
        return root;
    }

    /// <summary>
    /// Creates one node per configured building, decoration and upgrade, in the same order, so an
    /// index in the view's lists is also the index in the configuration. The nodes start without a
    /// model.
    /// </summary>
    private static IdleAreaView Area(Transform island, int islandIndex, int areaIndex, Vector3 centre, IdleAreaConfig config)
    {
        var node = new SceneObject("Area" + areaIndex, island);
        node.Transform.LocalPosition = centre;
        var view = node.AddComponent<IdleAreaView>();
        var collider = node.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0f, 0.6f, 0f);
        // Ninety percent of the spacing is 8.1, which leaves 0.9 between neighbouring colliders so
        // that a touch cannot fall on two areas' boxes at the same spot. The centre at 0.6 rests
        // the 1.2 high box on the ground.
        collider.Size = new Vector3(AreaSpacing * 0.9f, 1.2f, 8f);
        // The addition binds tighter than the conditional, so the z step applies only from the
        // second building on: b = 0 takes the left place, b = 1 the right one at z 1.2, and b = 2
        // the same x at z 2.2.
        view.Buildings = [.. config.Buildings.Select((_, b) => Structure<IdleBuildingView>(node.Transform, "Building" + b, b == 0 ? BuildingOffset0 : BuildingOffset1 + new Vector3(0, 0, b - 1)))];
        // Only buildings get a hint; decorations and upgrades are made without one.
        foreach (var building in view.Buildings) building.HintView = Hint(building.Transform);
        view.Decorations = [.. config.Decorations.Select((_, d) => Structure<IdleDecorationView>(node.Transform, "Decoration" + d, DecorationOffset + new Vector3(d * 1.2f, 0, 0)))];
        view.IslandUpgrades = [.. config.IslandUpgrades.Select((_, u) => Structure<IdleIslandUpgradeView>(node.Transform, "IslandUpgrade" + u, UpgradeOffset + new Vector3(0, 0, u * 1.2f)))];
        view.WorldUiView = Bubble(node.Transform);
        var badge = new SceneObject("Badge", node.Transform);
        badge.Transform.LocalPosition = new Vector3(0f, 0.1f, -3.2f);
        Part(badge.Transform, "Ring", ZelvraIdleMeshes.Disc, Vector3.Zero, new Vector3(0.45f, 0.06f, 0.45f), Glow);
        // The badge's pulse is handed to the area view, which thereby holds the reference needed
        // to drive it.
        view.Animations = [badge.AddComponent<UiPulse>()];
        return view;
    }

    /// <summary>
    /// Makes the site of a structure, with an empty object as its Visuals so that the reference is
    /// set from the start. No geometry is added here: the models are separate templates that the
    /// catalog refers to.
    /// </summary>
    private static T Structure<T>(Transform area, string name, Vector3 position) where T : IdleStructureView, new()
    {
        var node = new SceneObject(name, area);
        node.Transform.LocalPosition = position;
        var view = node.AddComponent<T>();
        view.Visuals = new SceneObject("Placeholder", node.Transform);
        return view;
    }

    // A golden arrow over an unbuilt site that can be bought now.
    private static SceneObject Hint(Transform building)
    {
        var hint = new SceneObject("Hint", building);
        hint.Transform.LocalPosition = new Vector3(0f, 2.2f, 0f);
        // The negative height turns the cone upside down, so the arrow points at the site below.
        Part(hint.Transform, "Arrow", ZelvraIdleMeshes.Cone, Vector3.Zero, new Vector3(0.45f, -0.7f, 0.45f), Glow);
        hint.AddComponent<AutoRotateView>().Rotation = new Vector3(0f, 90f, 0f);
        // Starts hidden; whoever drives the building view has to switch it on.
        hint.SetActive(false);
        return hint;
    }

    /// <summary>
    /// Builds the income bubble over an area and connects its parts to the view. Within the bubble
    /// a smaller z is nearer the camera, and the layers are set a few hundredths apart so that they
    /// do not flicker through each other.
    /// </summary>
    private static IdleAreaWorldUiView Bubble(Transform area)
    {
        var node = new SceneObject("Bubble", area);
        node.Transform.LocalPosition = new Vector3(0f, 3f, 1.2f);
        // The same tilt as the camera makes the bubble face it squarely. A fixed angle is enough
        // because the camera moves but does not turn.
        node.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0f, 0f);
        var view = node.AddComponent<IdleAreaWorldUiView>();
        var body = new SceneObject("Body", node.Transform);
        view.Body = body.Transform;
        var visuals = new SceneObject("Visuals", body.Transform);
        view.Visuals = visuals.Transform;
        var collider = visuals.AddComponent<BoxCollider>();
        // A little larger than the 2.5 by 1.1 plate, for an easier touch. Being on Visuals, it
        // moves and scales with what is seen.
        collider.Size = new Vector3(2.6f, 1.3f, 0.6f);
        Part(visuals.Transform, "Back", ZelvraIdleMeshes.Box, new Vector3(0, 0, 0.05f), new Vector3(2.5f, 1.1f, 0.1f), new Color(1f, 1f, 1f));
        var coin = Part(visuals.Transform, "Coin", ZelvraIdleMeshes.Disc, new Vector3(-0.75f, 0.1f, -0.02f), new Vector3(0.3f, 0.05f, 0.3f), new Color(1f, 0.78f, 0.2f));
        // The disc lies flat by default, as in the badge ring, so it is stood up to show its face.
        coin.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        view.CurrencyAmount = Text(visuals.Transform, "Amount", new Vector3(0.25f, 0.12f, -0.06f), 0.55f, new Color(0.3f, 0.22f, 0.1f));
        Part(visuals.Transform, "Track", ZelvraIdleMeshes.Box, new Vector3(0f, -0.38f, -0.03f), new Vector3(2.1f, 0.14f, 0.04f), new Color(0.8f, 0.8f, 0.82f));
        var progress = new SceneObject("Progress", visuals.Transform);
        // The pivot sits at the track's left end and the fill is centred 1.05 to its right, so
        // scaling the pivot in x shrinks the bar towards the left. At scale 0.5 the fill runs from
        // -1.05 to 0.
        progress.Transform.LocalPosition = new Vector3(-1.05f, -0.38f, -0.06f);
        Part(progress.Transform, "Fill", ZelvraIdleMeshes.Box, new Vector3(1.05f, 0f, 0f), new Vector3(2.1f, 0.14f, 0.04f), new Color(0.42f, 0.78f, 0.35f));
        view.Progress = progress.Transform;
        var remaining = new SceneObject("RemainingTime", visuals.Transform);
        remaining.Transform.LocalPosition = new Vector3(0f, 1.05f, -0.05f);
        Part(remaining.Transform, "Back", ZelvraIdleMeshes.Box, new Vector3(0, 0, 0.03f), new Vector3(2.2f, 0.7f, 0.06f), new Color(0.2f, 0.24f, 0.32f));
        view.RemainingTimeGroup = remaining.Transform;
        view.RemainingTime = Text(remaining.Transform, "Text", new Vector3(0, 0, -0.02f), 0.45f, Color.White);
        // The coin swells while the income waits to be collected.
        view.Animations = [coin.SceneObject.AddComponent<UiScaleBounce>()];
        return view;
    }

    private static SceneText Text(Transform parent, string name, Vector3 position, float size, Color color)
    {
        var node = new SceneObject(name, parent);
        node.Transform.LocalPosition = position;
        var text = node.AddComponent<SceneText>();
        text.FontSize = size;
        text.Color = color;
        return text;
    }

    /// <summary>
    /// Level 0 is a staked plot. From level 1 the body grows steadily, with a tier from level 3, a
    /// wing from 4 and a spire from 5; higher levels only get larger. Both paths set SignParent,
    /// but only a built house has a RendererToColor.
    /// </summary>
    private static SceneObject Building(int level)
    {
        var root = new SceneObject(BuildingPrefix + level);
        var asset = root.AddComponent<IdleBuildingAssetView>();
        if (level == 0)
        {
            Part(root.Transform, "Plot", ZelvraIdleMeshes.Box, new Vector3(0, 0.04f, 0), new Vector3(2.2f, 0.08f, 2.2f), Soil);
            foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
                Part(root.Transform, "Stake", ZelvraIdleMeshes.Post, new Vector3(x, 0f, z), new Vector3(0.07f, 0.45f, 0.07f), Wood);
            asset.SignParent = SignPost(root.Transform, new Vector3(0.6f, 0f, -1.1f), Stone);
            return root;
        }
        // Level 1 is 1.15 high and 1.58 wide, level 5 is 2.95 high and 1.9 wide. Placing the body
        // at half its height keeps its base on the ground.
        var height = 0.7f + 0.45f * level;
        var width = 1.5f + 0.08f * level;
        var body = Part(root.Transform, "Body", ZelvraIdleMeshes.Box, new Vector3(0, height / 2f, 0), new Vector3(width, height, width * 0.9f), Color.White);
        // White, so that a colour applied later is not mixed with one of its own.
        asset.RendererToColor = body;
        // Two windows per floor, spread over the height. At level 2 the height is 1.6 and the step
        // 0.65, so the rows sit at 0.45 and 1.1. The body's depth is 0.9 of its width, which puts
        // the front at -0.45 of the width; the extra 0.01 keeps the panes from sinking into the
        // wall.
        for (var floor = 0; floor < level; floor++)
            for (var column = -1; column <= 1; column += 2)
                Part(root.Transform, "Window", ZelvraIdleMeshes.Box, new Vector3(column * width * 0.25f, 0.45f + floor * (height - 0.3f) / level, -width * 0.45f - 0.01f),
                    new Vector3(0.28f, 0.28f, 0.04f), Window);
        Part(root.Transform, "Door", ZelvraIdleMeshes.Box, new Vector3(0, 0.25f, -width * 0.45f - 0.01f), new Vector3(0.34f, 0.5f, 0.05f), Wood);
        // Tracks where the next part goes. The tier has to be added before roof, spire and flag
        // are placed: level 3 goes from 2.05 to 2.45, level 5 from 2.95 to 3.75.
        var top = height;
        if (level >= 3)
        {
            var tier = 0.4f + 0.2f * (level - 3);
            Part(root.Transform, "Tier", ZelvraIdleMeshes.Box, new Vector3(0, top + tier / 2f, 0), new Vector3(width * 0.7f, tier, width * 0.62f), Stone);
            top += tier;
        }
        if (level >= 4)
            Part(root.Transform, "Wing", ZelvraIdleMeshes.Box, new Vector3(width * 0.65f, 0.4f, 0.1f), new Vector3(0.7f, 0.8f, 0.9f), Stone);
        // Above a tier the roof shrinks to 0.72, just over the tier's 0.7 of the width, so a small
        // overhang remains.
        var roofScale = level >= 3 ? 0.72f : 1f;
        Part(root.Transform, "Roof", ZelvraIdleMeshes.Roof, new Vector3(0, top, 0), new Vector3(width * roofScale, 0.9f, width * 0.9f * roofScale), RoofRed);
        if (level >= 5)
            Part(root.Transform, "Spire", ZelvraIdleMeshes.Cone, new Vector3(0, top + 0.45f, 0), new Vector3(0.18f, 0.9f, 0.18f), RoofRed);
        asset.SignParent = Flag(root.Transform, new Vector3(-width * 0.3f, top + 0.3f, 0f));
        return root;
    }

    /// <summary>
    /// Returns the node at the top of the post, not the post, so what is attached to it sits at the
    /// board.
    /// </summary>
    private static Transform SignPost(Transform parent, Vector3 position, Color board)
    {
        Part(parent, "SignPost", ZelvraIdleMeshes.Post, position, new Vector3(0.05f, 0.7f, 0.05f), Wood);
        var sign = new SceneObject("Sign", parent);
        sign.Transform.LocalPosition = position + new Vector3(0, 0.7f, 0);
        Part(sign.Transform, "Board", ZelvraIdleMeshes.Box, new Vector3(0, 0.05f, 0), new Vector3(0.6f, 0.35f, 0.05f), board);
        return sign.Transform;
    }

    private static Transform Flag(Transform parent, Vector3 position)
    {
        var flag = new SceneObject("Flag", parent);
        flag.Transform.LocalPosition = position;
        Part(flag.Transform, "Pole", ZelvraIdleMeshes.Post, Vector3.Zero, new Vector3(0.03f, 0.8f, 0.03f), Stone);
        Part(flag.Transform, "Cloth", ZelvraIdleMeshes.Box, new Vector3(0.2f, 0.65f, 0), new Vector3(0.36f, 0.22f, 0.02f), Glow);
        return flag.Transform;
    }

    /// <summary>
    /// Levels add up: each keeps the pieces of the one below in the same places, so a decoration
    /// grows without its first tree moving.
    /// </summary>
    private static SceneObject Decoration(int level)
    {
        var root = new SceneObject(DecorationPrefix + level);
        Tree(root.Transform, new Vector3(0f, 0f, 0f), 1f);
        if (level >= 2)
        {
            Tree(root.Transform, new Vector3(1.2f, 0f, 0.5f), 0.8f);
            Lamp(root.Transform, new Vector3(0.6f, 0f, -0.6f));
        }
        if (level >= 3)
        {
            Fountain(root.Transform, new Vector3(-1.2f, 0f, 0.5f));
            Tree(root.Transform, new Vector3(-0.3f, 0f, 1.3f), 0.9f);
        }
        return root;
    }

    /// <summary>
    /// Size multiplies the offsets as well as the scales, so the proportions hold: at 0.8 the trunk
    /// is 0.4 high and the crown starts at 0.32. The position is left unscaled.
    /// </summary>
    private static void Tree(Transform parent, Vector3 position, float size)
    {
        var tree = new SceneObject("Tree", parent);
        tree.Transform.LocalPosition = position;
        Part(tree.Transform, "Trunk", ZelvraIdleMeshes.Post, Vector3.Zero, new Vector3(0.1f, 0.5f, 0.1f) * size, Wood);
        Part(tree.Transform, "Crown", ZelvraIdleMeshes.Cone, new Vector3(0, 0.4f, 0) * size, new Vector3(0.55f, 0.9f, 0.55f) * size, Leaf);
        Part(tree.Transform, "Top", ZelvraIdleMeshes.Cone, new Vector3(0, 0.85f, 0) * size, new Vector3(0.4f, 0.7f, 0.4f) * size, Leaf);
    }

    private static void Lamp(Transform parent, Vector3 position)
    {
        var lamp = new SceneObject("Lamp", parent);
        lamp.Transform.LocalPosition = position;
        Part(lamp.Transform, "Pole", ZelvraIdleMeshes.Post, Vector3.Zero, new Vector3(0.05f, 1.1f, 0.05f), Window);
        Part(lamp.Transform, "Light", ZelvraIdleMeshes.Box, new Vector3(0, 1.15f, 0), new Vector3(0.22f, 0.22f, 0.22f), Glow);
    }

    private static void Fountain(Transform parent, Vector3 position)
    {
        var fountain = new SceneObject("Fountain", parent);
        fountain.Transform.LocalPosition = position;
        Part(fountain.Transform, "Basin", ZelvraIdleMeshes.Disc, Vector3.Zero, new Vector3(0.6f, 0.25f, 0.6f), Stone);
        Part(fountain.Transform, "Water", ZelvraIdleMeshes.Disc, new Vector3(0, 0.2f, 0), new Vector3(0.5f, 0.06f, 0.5f), Sea);
        Part(fountain.Transform, "Column", ZelvraIdleMeshes.Post, Vector3.Zero, new Vector3(0.08f, 0.6f, 0.08f), Stone);
        var top = Part(fountain.Transform, "Bowl", ZelvraIdleMeshes.Disc, new Vector3(0, 0.6f, 0), new Vector3(0.25f, 0.08f, 0.25f), Stone);
        top.SceneObject.AddComponent<AutoRotateView>().Rotation = new Vector3(0f, 40f, 0f);
    }

    /// <summary>
    /// Levels add up here too: a dock, then a moored boat, then a lighthouse.
    /// </summary>
    private static SceneObject Upgrade(int level)
    {
        var root = new SceneObject(UpgradePrefix + level);
        var dock = new SceneObject("Dock", root.Transform);
        Part(dock.Transform, "Planks", ZelvraIdleMeshes.Box, new Vector3(0.3f, 0.1f, -0.6f), new Vector3(0.9f, 0.1f, 2f), Wood);
        // The piles start at -0.6, below the sea's surface at -0.5, and reach 0.1, the middle of
        // the planks, so no gap shows at either end.
        Part(dock.Transform, "Pile", ZelvraIdleMeshes.Post, new Vector3(-0.1f, -0.6f, -1.4f), new Vector3(0.06f, 0.7f, 0.06f), Wood);
        Part(dock.Transform, "Pile", ZelvraIdleMeshes.Post, new Vector3(0.7f, -0.6f, -1.4f), new Vector3(0.06f, 0.7f, 0.06f), Wood);
        if (level >= 2) Boat(root.Transform).Transform.LocalPosition = new Vector3(1.2f, -0.4f, -1.2f);
        if (level >= 3)
        {
            var tower = new SceneObject("Lighthouse", root.Transform);
            tower.Transform.LocalPosition = new Vector3(-0.6f, 0f, 0.4f);
            // Three bands of 0.5 stack up to 1.5 and narrow from 0.32 to 0.24, white, red, white.
            // The lamp then fills 1.5 to 1.8 and the cap starts at 1.8, so a change in the number
            // of bands means moving both.
            for (var band = 0; band < 3; band++)
                Part(tower.Transform, "Band", ZelvraIdleMeshes.Post, new Vector3(0, band * 0.5f, 0), new Vector3(0.32f - band * 0.04f, 0.5f, 0.32f - band * 0.04f),
                    band % 2 == 0 ? Color.White : RoofRed);
            var lamp = Part(tower.Transform, "Lamp", ZelvraIdleMeshes.Box, new Vector3(0, 1.65f, 0), new Vector3(0.3f, 0.3f, 0.3f), Glow);
            lamp.SceneObject.AddComponent<AutoRotateView>().Rotation = new Vector3(0f, 120f, 0f);
            Part(tower.Transform, "Cap", ZelvraIdleMeshes.Cone, new Vector3(0, 1.8f, 0), new Vector3(0.3f, 0.4f, 0.3f), RoofRed);
        }
        return root;
    }

    /// <summary>
    /// The origin is the underside of the hull. The caller places the boat; a null parent leaves it
    /// at the top of the scene.
    /// </summary>
    private static SceneObject Boat(Transform? parent)
    {
        var boat = new SceneObject("Boat", parent);
        Part(boat.Transform, "Hull", ZelvraIdleMeshes.Box, new Vector3(0, 0.15f, 0), new Vector3(1.4f, 0.3f, 0.55f), Wood);
        Part(boat.Transform, "Mast", ZelvraIdleMeshes.Post, new Vector3(0, 0.3f, 0), new Vector3(0.03f, 1f, 0.03f), Stone);
        // Scale acts before rotation, so the quarter turn points the thin axis across the boat and
        // the sail runs along the hull.
        Part(boat.Transform, "Sail", ZelvraIdleMeshes.Roof, new Vector3(0.1f, 0.45f, 0), new Vector3(0.02f, 1.2f, 0.9f), Color.White)
            .Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        return boat;
    }

    private static SceneObject Sign(string name, bool levelSign)
    {
        var root = new SceneObject(name);
        Part(root.Transform, "Post", ZelvraIdleMeshes.Post, Vector3.Zero, new Vector3(0.12f, 2f, 0.12f), Wood);
        var board = Part(root.Transform, "Board", ZelvraIdleMeshes.Box, new Vector3(0, 2.2f, 0), new Vector3(3.4f, 1.3f, 0.15f), Stone);
        board.Transform.LocalEulerAngles = new Vector3(CameraPitch * 0.5f, 0f, 0f);
        var text = Text(board.Transform, "Text", new Vector3(0, 0, -0.6f), 0.3f, Window);
        // The board's scale also stretches its children, so the text is divided by the same 3.4
        // and 1.3; keep these in step with the board. Its z of -0.6 shrinks to -0.09, just in
        // front of the board's face at -0.075.
        text.Transform.LocalScale = new Vector3(1f / 3.4f, 1f / 1.3f, 1f);
        // The level sign gives its text to the view to fill in; the other shows a fixed localized
        // text and needs only the key.
        if (levelSign)
        {
            var view = root.AddComponent<IdleIslandLevelUnlockView>();
            view.LevelRequirementsText = text;
        }
        else
        {
            root.AddComponent<IdleIslandUnlockView>();
            root.AddComponent<IdleSceneTextKey>().Set(text, "Idle.IslandUnlock.ComingSoon");
        }
        return root;
    }

    private static SceneObject Confetti()
    {
        var root = new SceneObject(new IdleAssetsCatalog().IdleUpgradeBuildingConfettiRef.Key);
        var view = root.AddComponent<IdleConfettiView>();
        // Longer than the particles' lifetime of 1.4, so those released early can finish before
        // the time is up.
        view._duration = 2f;
        // One emitter for each colour, since a start colour belongs to the whole emitter.
        view.Emitters = [.. new[] { Glow, RoofRed, Leaf, Sea }.Select((color, i) =>
        {
            var emitter = new SceneObject("Confetti" + i, root.Transform).AddComponent<ParticleEmitter>();
            emitter.StartColor = color;
            emitter.StartSpeed = 4f;
            emitter.StartSize = 0.14f;
            emitter.StartLifetime = 1.4f;
            emitter.GravityModifier = 0.6f;
            return emitter;
        })];
        return root;
    }

    /// <summary>A shape with its own colour, for the parts nothing recolours.</summary>
    public static MeshRenderer Part(Transform? parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Color color)
    {
        // Position and scale are local, so anything placed under a part inherits its scale. The
        // renderer is returned so that callers can turn, animate or expose the part.
        var node = new SceneObject(name, parent);
        node.Transform.LocalPosition = position;
        node.Transform.LocalScale = scale;
        node.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = node.AddComponent<MeshRenderer>();
        renderer.Material.Color = color;
        return renderer;
    }
}
