/*
 * Runs the game's HUD in a headless presentation world and checks its level label, its progress
 * bar and the confetti of a won level. Tests put entities and config into the world's contexts,
 * build the HUD from its template, then either let frames pass or call a view's listener method
 * directly. Time moves just when a test asks for frames or seconds, which makes the timing checks
 * exact. xUnit builds a new instance for each test, so no world is shared between them.
 */
using Engine;
using Zelvra;

namespace Vornel.Tests.game.hud;

public sealed class GameHudTests : IDisposable
{
    /// <summary>
    /// Both texts are given so that a test can tell which key the label reads: the prefixed one
    /// yields "Stage 1", the general one would yield "Level 1".
    /// </summary>
    private readonly PresentationWorld _world = new("Zelvra.GameMenu.Level=Stage ${level}\nGameMenu.Level=Level ${level}");

    public void Dispose() => _world.Dispose();

    private SceneObject Hud() => _world.Instantiate<GameUiView>(ZelvraGameUiTemplate.Template).SceneObject;

    /// <summary>
    /// The first flag makes the entity count towards the whole, the second towards the painted
    /// part.
    /// </summary>
    private GameEntity Tile(bool painted)
    {
        var tile = _world.Contexts.game.CreateEntity();
        tile.isZelvraToBeColored = true;
        tile.isZelvraActive = painted;
        return tile;
    }

    [Theory]
    [InlineData(0, "Stage 1")]
    [InlineData(4, "Stage 5")]
    public void The_level_label_shows_one_more_than_the_completed_levels_in_the_games_own_text(int completed, string text)
    {
        // The count is stored before the HUD is built, and the test runs no frame afterwards, so
        // the label must hold its text as soon as Hud() returns.
        _world.Contexts.game.ReplaceCompletedLevels(completed);

        var label = Hud().GetComponentInChildren<ZelvraCurrentLevelView>()!;

        Assert.Equal(text, label._levelText.Text);
    }

    [Fact]
    public void With_nothing_painted_the_bar_stays_empty_at_zero_percent()
    {
        Tile(painted: false);
        Tile(painted: false);
        var bar = Hud().GetComponentInChildren<ProgressBarView>()!;

        _world.Frames(5);

        Assert.Equal(0f, bar.Fill);
        Assert.Equal("0%", bar.Front.Text);
    }

    [Fact]
    public void The_bar_shows_the_painted_share_in_the_frame_of_each_painted_tile_up_to_the_whole()
    {
        var bar = Hud().GetComponentInChildren<ProgressBarView>()!;
        var tiles = new[] { Tile(painted: false), Tile(painted: false), Tile(painted: false) };
        // One frame with three unpainted tiles gives the bar its whole before the first tile is
        // painted.
        _world.Frames(1);

        // Shares are rounded, not cut off: 2 / 3 is 66.7 percent and shows as 67%.
        string[] percents = ["33%", "67%", "100%"];
        for (var i = 0; i < tiles.Length; i++)
        {
            tiles[i].isZelvraActive = true;
            // A single frame per tile leaves no room for a bar that eases towards its value or
            // lags a frame behind.
            _world.Frames(1);
            Assert.Equal((i + 1) / 3f, bar.Fill, 5);
            Assert.Equal(percents[i], bar.Front.Text);
        }
    }

    [Fact]
    public void A_new_level_empties_the_bar_which_fills_in_the_themes_accent_colour()
    {
        var bar = Hud().GetComponentInChildren<ProgressBarView>()!;
        Tile(painted: true);
        _world.Frames(3);

        // The listener is called directly and no frame follows, so the bar must be emptied inside
        // the call, even though the painted tile still exists.
        bar.OnAnyCurrentLevel(_world.Contexts.game.CreateEntity(), 5);

        Assert.Equal("0%", bar.Front.Text);
        Assert.Equal(_world.Contexts.config.theme.Accent1Button.UpColor, bar.Slider.Color);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Confetti_bursts_half_a_second_after_the_win_whatever_the_time_scale(float timeScale)
    {
        _world.Contexts.config.SetLevelConfig(new Vornel.Tests.level.TestLevelConfig());
        var confetti = Hud().GetComponent<LevelConfettiView>()!;
        // At scale 0 a delay counted in scaled time would never end, so this case passes just when
        // the delay runs on unscaled time.
        _world.Host.Clock.TimeScale = timeScale;

        confetti.OnAnyLevelComplete(_world.Contexts.game.CreateEntity());
        // The two waits sit on either side of the half second: nothing at 0.45, the whole burst at
        // 0.55.
        _world.Seconds(0.45f);
        Assert.All(confetti.Confettis, c => Assert.Equal(0, c.EmittedCount));

        _world.Seconds(0.1f);
        Assert.All(confetti.Confettis, c => Assert.Equal(LevelConfettiView.ParticlesPerBurst, c.EmittedCount));
        // Assert.All passes on an empty list, so without this line a HUD with no confetti at all
        // would pass.
        Assert.NotEmpty(confetti.Confettis);
    }

    [Fact]
    public void Confetti_flies_in_front_of_the_game_camera_and_outlives_the_hud_hiding_for_the_popup()
    {
        _world.Contexts.config.SetLevelConfig(new Vornel.Tests.level.TestLevelConfig());
        var camera = new SceneObject("Camera").AddComponent<Engine.Camera>();
        camera.Transform.Position = new System.Numerics.Vector3(0, 10, -10);
        // The camera is in the context before the HUD is built and the win is announced, so the
        // confetti can be placed in front of it.
        _world.Contexts.game.ReplaceCamera(camera);
        var hud = Hud();
        var confetti = hud.GetComponent<LevelConfettiView>()!;

        confetti.OnAnyLevelComplete(_world.Contexts.game.CreateEntity());
        // Past the half-second delay, so the burst is out before the HUD is hidden; hiding it
        // sooner would test something else.
        _world.Seconds(0.55f);
        hud.SetActive(false);
        _world.Frames(1);

        Assert.All(confetti.Confettis, c =>
        {
            Assert.True(c.ParticleCount > 0);
            // The dot product with the view direction is the distance ahead of the camera; a
            // negative value would put the confetti behind it.
            var ahead = System.Numerics.Vector3.Dot(c.Transform.Position - camera.Transform.Position, camera.Transform.Forward);
            Assert.InRange(ahead, 1f, 20f);
        });
    }

    [Fact]
    public void Confetti_starts_along_the_top_of_the_view_across_its_width_and_falls_down_over_the_screen()
    {
        _world.Contexts.config.SetLevelConfig(new Vornel.Tests.level.TestLevelConfig());
        var camera = new SceneObject("Camera").AddComponent<Engine.Camera>();
        camera.Transform.Position = new System.Numerics.Vector3(0, 10, -10);
        camera.Transform.LocalEulerAngles = new System.Numerics.Vector3(35, 0, 0);
        _world.Contexts.game.ReplaceCamera(camera);
        var confetti = Hud().GetComponent<LevelConfettiView>()!;
        var (width, height) = ((float)_world.Host.Screen.Width, (float)_world.Host.Screen.Height);
        // Takes a snapshot in screen pixels: particle positions go from simulation space to world
        // space and then through the camera. It is computed anew at each call, so start and later
        // can be compared.
        System.Numerics.Vector3[] OnScreen() =>
            [.. confetti.Confettis.SelectMany(c => c.Particles.ToArray().Select(p => camera.WorldToScreenPoint(System.Numerics.Vector3.Transform(p.Position, c.SimulationToWorld))))];

        confetti.OnAnyLevelComplete(_world.Contexts.game.CreateEntity());
        // Just 0.02 seconds after the burst, so the scraps are still close to where they were
        // born.
        _world.Seconds(0.52f);
        var start = OnScreen();
        _world.Seconds(2.5f);
        var later = OnScreen();

        // Screen y grows upwards here. For a height of 1000 the scraps must start between 800 and
        // 1250, so some may begin above the visible edge.
        Assert.All(start, point => Assert.InRange(point.Y, height * 0.8f, height * 1.25f));
        Assert.True(start.Min(point => point.X) < width * 0.15f && start.Max(point => point.X) > width * 0.85f, "the scraps start bunched, not across the view");
        // The average is checked, not each scrap, because single scraps may fall slowly.
        Assert.True(later.Average(point => point.Y) < height * 0.65f, "the scraps have not fallen into the view");
    }
}
