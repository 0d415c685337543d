/*
 * Drives the panels that fill a bar towards a new skin: picking a target, adding a random step,
 * counting the bar up, then unlocking or losing the skin. A test sets the step range with Config,
 * adds skin entities with Skin, builds a panel by kind, then calls Setup and, where the animation
 * matters, Show; Counted joins these last steps. Time passes only as the test advances _world, and
 * a requested video stays open until the test calls Finish on _ads. The ad service and the random
 * source are static, so the constructor installs its own.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.audio;
using Vornel.Tests.game;
using Vornel.Tests.level;
using Zelvra;

namespace Vornel.Tests.meta.skins;

/// <summary>The three progress-skin panels over a few Progress skins, with ads that answer when the test says.</summary>
public sealed class SkinProgressPanelTests : IDisposable
{
    private const string Framework = "framework";
    private const string Daily = "daily";
    private const string Quest = "quest";

    private readonly PresentationWorld _world = new();
    private readonly DeferredAds _ads = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the service that was
    /// active before _ads took its place.
    /// </summary>
    private readonly AdService _previousAds = AdService.Instance;
    private GameEntity? _selection;

    public SkinProgressPanelTests()
    {
        AdService.Use(_ads);
        // A fixed seed makes the rolled steps and random targets the same on each run of a test.
        RandomService.Game = new RandomService(3);
    }

    public void Dispose()
    {
        AdService.Use(_previousAds);
        _world.Dispose();
    }

    private GameContext Game => _world.Contexts.game;

    /// <summary>
    /// The maximum is exclusive: Config(10, 11) fixes the step at 10, which lets the tests below
    /// reckon the end of the bar exactly.
    /// </summary>
    private void Config(int minProgress, int maxProgress) => _world.Contexts.config.ReplaceSkinConfig(new TemplateSkinConfig
    {
        MinProgress = minProgress,
        MaxProgress = maxProgress,
        SkinProgressLockedIcon = new Material("locked") { Color = new Color(0.2f, 0.2f, 0.2f) },
    });

    /// <summary>
    /// Gives an entity the components by hand, with the same id, type and order repeated inside its
    /// data. No flag is set, so the skin starts locked, unseen and not yet lost.
    /// </summary>
    private GameEntity Skin(string id, SkinUnlockType type = SkinUnlockType.Progress, int order = 0)
    {
        var skin = Game.CreateEntity();
        skin.AddSkinId(id);
        skin.AddSkinType(SkinType.Block);
        skin.AddSkinUnlockType(type);
        skin.AddSkinUnlockOrder(order);
        skin.AddSkinData(new BlockSkinData { Id = id, UnlockType = type, UnlockOrder = order });
        return skin;
    }

    /// <summary>
    /// Keeps the entity in _selection so that a test can read which skin and method the panel wrote
    /// to it.
    /// </summary>
    private void Selected(string id, string method)
    {
        _selection = Game.CreateEntity();
        _selection.AddSkinSelected(SkinType.Block, id, method);
    }

    /// <summary>
    /// Framework wraps the row in a bare canvas made here, with its own title, emoji and quests.
    /// The other two kinds come from the shipped popup templates, and the panel is taken from the
    /// popup's SkinProgress.
    /// </summary>
    private SkinProgressView Panel(string kind)
    {
        if (kind == Framework)
            return Instantiate<SkinProgressView>(new Template("FrameworkPanel", () =>
            {
                var root = UiBuilder.Fill("Root", null);
                root.AddComponent<Canvas>();
                var title = UiBuilder.Label(UiBuilder.Fill("Title", root.Transform), null, UiLabelStyle.PopupTitle, 40);
                var emoji = UiBuilder.Image(UiBuilder.Fill("Emoji", root.Transform));
                var quests = UiBuilder.At("Quests", root.Transform, new Vector2(0.5f), new Vector2(800, 500));
                ZelvraSkinProgressPanel.Build<SkinProgressView>(UiBuilder.Fill("Row", root.Transform), root, title, emoji, quests);
                return root;
            }));
        return Instantiate<LevelCompleteSkinPopupView>(ZelvraPopupTemplates.All()
            .Single(t => t.Name == (kind == Daily ? ZelvraPopupTemplates.LevelCompleteSkinOld : ZelvraPopupTemplates.LevelCompleteSkin))).SkinProgress;
    }

    private T Instantiate<T>(Template template) where T : Component
    {
        // Tests that build the same panel in a loop come back with a template name the host
        // already holds. Those are instantiated directly and given one frame, instead of going
        // through the world's helper again.
        if (!_world.Host.Templates.Contains(template.Name)) return _world.Instantiate<T>(template);
        var instance = SceneObject.Instantiate(template);
        _world.Frames(1);
        return instance.GetComponentInChildren<T>()!;
    }

    private (SkinProgressView Panel, List<string> Done) Counted(string kind, int progress, string target = "gold")
    {
        // Zero is not written, so the game then starts without a progress component.
        if (progress > 0) Game.ReplaceSkinProgress(progress);
        var panel = Panel(kind);
        panel.Setup(_world.Contexts);
        var done = new List<string>();
        panel.Show(0.2f, () => done.Add("done"));
        // Two seconds cover the count up, so a bar that ends below full has already called back
        // when this returns. A full bar is still waiting for the player's choice.
        _world.Seconds(2f);
        return (panel, done);
    }

    /// <summary>
    /// A maximum one above the minimum fixes the step: 10 + 20 = 30. Past the end the bar is
    /// capped, so 90 + 25 shows 100; Framework then stores 100, while Daily and Quest already store
    /// 0 during Setup. With the bounds crossed at 21 and 20 the step is the lower one, 20.
    /// </summary>
    [Theory]
    [InlineData(Framework, 10, 20, 21, 30, 30)]
    [InlineData(Daily, 10, 20, 21, 30, 30)]
    [InlineData(Framework, 90, 25, 26, 100, 100)]
    [InlineData(Daily, 90, 25, 26, 100, 0)]
    [InlineData(Quest, 100, 20, 21, 100, 0)]
    // Remote values may cross the two bounds, each within its own range.
    [InlineData(Framework, 10, 21, 20, 30, 30)]
    public void Linking_rolls_the_step_and_stores_the_bar_before_it_shows(string kind, int old, int min, int max, int shown, int stored)
    {
        Config(min, max);
        Skin("gold");
        Game.ReplaceSkinProgress(old);
        var panel = Panel(kind);

        panel.Setup(_world.Contexts);

        Assert.Equal((old, shown), panel.Progress);
        Assert.Equal(stored, Game.skinProgress.Value);
        Assert.Equal("gold", Game.skinProgressCurrentSkin.Value);
    }

    [Fact]
    public void The_step_is_drawn_from_the_minimum_up_to_below_the_maximum()
    {
        Config(20, 40);
        Skin("gold");
        var steps = new HashSet<int>();
        // 300 draws over 20 possible steps make it very unlikely that one is missed, and the fixed
        // seed keeps the outcome the same.
        for (var i = 0; i < 300; i++)
        {
            // Starting from 0 makes the new progress equal to the step itself.
            Game.ReplaceSkinProgress(0);
            var panel = Panel(Framework);
            panel.Setup(_world.Contexts);
            steps.Add(panel.Progress.New);
            panel.SceneObject.Destroy();
        }

        // Covers 20 to 39; the maximum of 40 must not turn up.
        Assert.Equal(Enumerable.Range(20, 20).ToHashSet(), steps);
    }

    /// <summary>
    /// "lost" and "prev" have order 0, ahead of "a" and "b", so choosing by order alone would pick
    /// them. Framework takes the lowest order that remains, "a", while Daily draws at random from
    /// both.
    /// </summary>
    [Theory]
    [InlineData(Framework, "a")]
    [InlineData(Daily, "a|b")]
    public void A_new_target_is_a_skin_not_yet_lost_and_never_the_previous_one(string kind, string expected)
    {
        Config(10, 11);
        Skin("a", order: 1);
        Skin("b", order: 2);
        Skin("lost", order: 0).isSkinUnlockable = true;
        Skin("prev", order: 0);
        Game.ReplaceSkinProgressPreviousSkin("prev");
        var chosen = new HashSet<string>();

        for (var i = 0; i < 30; i++)
        {
            // The target of the last round is taken away so that Setup has to choose again.
            if (Game.hasSkinProgressCurrentSkin) Game.RemoveSkinProgressCurrentSkin();
            Panel(kind).Setup(_world.Contexts);
            chosen.Add(Game.skinProgressCurrentSkin.Value);
        }

        Assert.Equal(expected.Split('|').ToHashSet(), chosen);
    }

    [Theory]
    [InlineData(Framework)]
    [InlineData(Quest)]
    public void With_every_locked_skin_lost_a_random_one_is_chosen_and_the_previous_target_is_the_last_resort(string kind)
    {
        Config(10, 11);
        Skin("x").isSkinUnlockable = true;
        Skin("y").isSkinUnlockable = true;
        var chosen = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            if (Game.hasSkinProgressCurrentSkin) Game.RemoveSkinProgressCurrentSkin();
            Panel(kind).Setup(_world.Contexts);
            chosen.Add(Game.skinProgressCurrentSkin.Value);
        }
        Assert.Equal(["x", "y"], chosen.Order());

        // With "x" unlocked and "y" the previous target, the only locked skin left is the one
        // normally avoided, so it has to be taken after all.
        Game.GetEntityWithSkinId("x")!.isSkinUnlocked = true;
        Game.ReplaceSkinProgressPreviousSkin("y");
        Game.RemoveSkinProgressCurrentSkin();
        Panel(kind).Setup(_world.Contexts);
        Assert.Equal("y", Game.skinProgressCurrentSkin.Value);
    }

    [Fact]
    public void Without_any_target_the_panel_hides_itself_and_its_show_still_calls_back()
    {
        Config(10, 11);
        var (panel, done) = Counted(Daily, 0);

        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(["done"], done);
        // Accepts a missing progress component as well as a zero one: no step may be stored when
        // there is nothing to work towards.
        Assert.False(Game.hasSkinProgress && Game.skinProgress.Value > 0);
    }

    [Theory]
    [InlineData(Framework)]
    [InlineData(Daily)]
    [InlineData(Quest)]
    public void A_bar_ending_below_full_counts_up_and_ends_without_a_choice(string kind)
    {
        Config(10, 11);
        Skin("gold");

        // 89 + 10 = 99, one short of full, so the fill stops at 0.99, no choice opens and the
        // target stays for the next level.
        var (panel, done) = Counted(kind, 89);

        Assert.Equal(["done"], done);
        Assert.False(panel.ShowOnComplete.SceneObject.ActiveSelf);
        Assert.Equal(0.99f, panel.Fill.FillAmount, 3);
        Assert.Equal("gold", Game.skinProgressCurrentSkin.Value);
    }

    /// <summary>
    /// The kinds differ in the method they record: Framework selects the skin as Automatic, the two
    /// game panels as Manual.
    /// </summary>
    [Theory]
    [InlineData(Framework, SkinSelectionMethod.Automatic)]
    [InlineData(Daily, SkinSelectionMethod.Manual)]
    [InlineData(Quest, SkinSelectionMethod.Manual)]
    public void A_full_bar_offers_the_skin_and_a_rewarded_video_unlocks_and_selects_it(string kind, string method)
    {
        Config(10, 11);
        var gold = Skin("gold");
        Selected("classic", SkinSelectionMethod.Manual);

        var (panel, done) = Counted(kind, 95);
        _world.Seconds(3f);
        // The bar is full and time has passed, yet the callback waits for the choice.
        Assert.Empty(done);
        Assert.True(panel.ShowOnComplete.SceneObject.ActiveSelf);
        // The target becomes the previous one as soon as the bar is full, before the player has
        // answered.
        Assert.Equal("gold", Game.skinProgressPreviousSkin.Value);
        panel.GetSkinButton.InvokeButtonClick();
        // The outcome has to be set before Finish, which delivers it to the waiting request.
        _ads.Rewards = true;
        _ads.Finish();
        _world.Seconds(1f);

        Assert.Equal(["get_extra_skin"], _ads.Requests);
        Assert.True(gold.isSkinUnlocked);
        // The unlocked skin stays unseen, although it is selected at once.
        Assert.False(gold.isSkinSeen);
        Assert.Equal(("gold", method), (_selection!.skinSelected.Id, _selection.skinSelected.Method));
        Assert.Equal(["done"], done);
        Assert.False(panel.ShowOnComplete.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(Daily, null, "A new skin for your piece")]
    [InlineData(Quest, null, "A new skin for your piece")]
    [InlineData(Quest, "German", "Ein neuer Skin für deine Figur")]
    public void The_unlock_card_names_the_skin_s_type_in_the_player_s_words(string kind, string? language, string description)
    {
        var texts = new ContentTextAssets();
        // The texts have to be in place before the panel is set up and shown. A null language
        // leaves only the base table.
        _world.Contexts.app.ReplaceLocalization(new Localization(texts.LoadText("base")!, language is null ? null : texts.LoadText(language)));
        Config(10, 11);
        Skin("gold");

        var (panel, _) = Counted(kind, 95);

        // The description texts belong to SkinProgressGameView, so only the two game kinds are
        // tried here.
        var card = (SkinProgressGameView)panel;
        Assert.Equal((description, description), (card.SkinDescriptionText.Text, card.SkinDescriptionTitleText.Text));
    }

    [Theory]
    [InlineData(Framework, 95, true)]
    [InlineData(Daily, 95, true)]
    [InlineData(Quest, 95, true)]
    [InlineData(Framework, 10, false)]
    [InlineData(Quest, 10, false)]
    public void The_shipped_full_bar_sound_is_asked_for_when_the_bar_fills_only(string kind, int progress, bool full)
    {
        // The shipped step range applies here instead of a fixed one. The cases hold for a step of
        // at least 5, which fills 95, and below 90, which keeps 10 from filling.
        var config = ZelvraMetaConfigs.SkinConfig(ShippedSounds.Content);
        _world.Contexts.config.ReplaceSkinConfig(config);
        // Listening starts before the panel runs, so a sound asked for while the bar fills is
        // recorded.
        ShippedSounds.ListenOn(_world.Contexts);
        Skin("gold");

        Counted(kind, progress);

        // Without this check the cases that expect no sound could pass merely because the config
        // names none.
        Assert.NotNull(config.SkinFull);
        Assert.Equal(full, ShippedSounds.Requested(_world.Contexts).Contains(config.SkinFull));
    }

    /// <summary>
    /// After the bar filled, Framework leaves an empty string as target while Quest removes the
    /// component, which null stands for. Both store 0, and the failed video must not bring the old
    /// progress back.
    /// </summary>
    [Theory]
    [InlineData(Framework, "", 0)]
    [InlineData(Quest, null, 0)]
    public void A_failed_video_keeps_the_choice_open_with_both_buttons_usable(string kind, string? target, int stored)
    {
        Config(10, 11);
        var gold = Skin("gold");
        var (panel, done) = Counted(kind, 95);
        _world.Seconds(3f);

        panel.GetSkinButton.InvokeButtonClick();
        // The button is locked while the video is open, and the failure has to release it again.
        Assert.False(panel.GetSkinButton.IsInteractable);
        _ads.Fails = true;
        _ads.Finish();

        Assert.True(panel.GetSkinButton.IsInteractable && panel.LoseSkinButton.IsInteractable);
        Assert.False(gold.isSkinUnlocked);
        Assert.Empty(done);
        Assert.Equal(target, Game.hasSkinProgressCurrentSkin ? Game.skinProgressCurrentSkin.Value : null);
        Assert.Equal(stored, Game.skinProgress.Value);
    }

    [Theory]
    [InlineData(Framework)]
    [InlineData(Daily)]
    public void Losing_the_skin_leaves_it_unlockable_for_the_skin_screen_and_ends_the_panel(string kind)
    {
        Config(10, 11);
        var gold = Skin("gold");
        var (panel, done) = Counted(kind, 95);
        _world.Seconds(3f);

        panel.LoseSkinButton.InvokeButtonClick();
        _world.Seconds(1.5f);

        Assert.True(gold.isSkinUnlockable);
        Assert.False(gold.isSkinUnlocked);
        Assert.Equal(["done"], done);
        // The label switches to the lost text, and no video is requested on this way out.
        Assert.Equal(Localization.KeySkinProgressLostLabel, panel.ProgressText.LocalizeTextKey);
        Assert.Empty(_ads.Requests);
    }

    [Theory]
    [InlineData(Daily)]
    [InlineData(Quest)]
    public void A_game_panel_s_lost_skin_keeps_its_grown_look_while_the_choice_fades_and_is_back_to_size_before_the_panel_ends(string kind)
    {
        Config(10, 11);
        Skin("gold");
        Game.ReplaceSkinProgress(95);
        var panel = Panel(kind);
        panel.Setup(_world.Contexts);
        // Stays null until the callback runs, so the last check also fails if the panel never
        // ends. Taking the scale inside the callback proves that the size was restored before the
        // end and not just some time after.
        Vector3? scaleAtEnd = null;
        panel.Show(0.2f, () => scaleAtEnd = panel.ImageGroup.LocalScale);
        // Five seconds cover the count up and the opening of the choice, so the skin has grown by
        // the time the button is pressed.
        _world.Seconds(5f);

        panel.LoseSkinButton.InvokeButtonClick();
        _world.Frames(1);
        Assert.NotEqual(Vector3.One, panel.ImageGroup.LocalScale);
        _world.Seconds(1f);

        Assert.Equal(Vector3.One, scaleAtEnd);
        Assert.Equal((Vector3.One, Vector3.One), (panel.ProgressText.Transform.LocalScale, panel.Icon.Transform.LocalScale));
    }
}
