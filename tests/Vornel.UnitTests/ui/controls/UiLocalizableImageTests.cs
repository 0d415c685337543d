/*
 * Checks how an image picks its sprite from a localization key: the file with the language's
 * suffix, then the plain file, then the sprite it was authored with. The constructor writes two
 * small picture files into a temporary content folder. Localize publishes a service whose table
 * maps keys to picture paths, and NewImage creates a control that looks its key up. Dispose
 * restores the previous service and removes the shared contexts.
 */
using System.Buffers.Binary;
using System.Numerics;
using Engine;

namespace Vornel.Tests.ui.controls;

using Contexts = global::Contexts;

public sealed class UiLocalizableImageTests : IDisposable
{
    private sealed class Texts(Dictionary<string, string> tables) : ITextAssets
    {
        /// <summary>
        /// Returns null for a table that is not in the dictionary.
        /// </summary>
        public string? LoadText(string name) => tables.GetValueOrDefault(name);
    }

    private static readonly Sprite Authored = new("authored", "authored.png", new Rect(0, 0, 1, 1));

    private readonly HeadlessEngine _engine = new();
    private readonly TempContent _content = new();
    private readonly TempStore _store = new();
    private readonly Contexts _contexts = new();
    private readonly LocalizationService? _previous = VornelService.Instance.Localization;

    public UiLocalizableImageTests()
    {
        Contexts.sharedInstance = _contexts;
        ThemeFiles.RegisterDecoder(Assets.Content);
        Directory.CreateDirectory(Path.Combine(_content.Root, "flags"));
        // The two files differ in size, so the size of a loaded sprite also tells which one was
        // used.
        WritePng("flags/flag.png", 64, 32);
        WritePng("flags/flag_German.png", 80, 40);
    }

    public void Dispose()
    {
        VornelService.Instance.Localization = _previous;
        _engine.Dispose();
        _store.Dispose();
        _content.Dispose();
        Contexts.sharedInstance = null!;
    }

    /// <summary>
    /// Writes 24 bytes with no pixel data, the width at offset 16 and the height at 20, both
    /// big-endian, which is where a PNG header keeps them.
    /// </summary>
    private void WritePng(string path, int width, int height)
    {
        var header = new byte[24];
        "\x89PNG\r\n\x1a\n\0\0\0\rIHDR"u8.ToArray().CopyTo(header, 0);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(20), height);
        File.WriteAllBytes(Path.Combine(_content.Root, path), header);
    }

    private void Localize(string language)
    {
        var service = new LocalizationService(new Texts(new()
        {
            ["base"] = "Flag.Image=flags/flag\nMissing.Image=flags/none",
        }));
        service.Init(_contexts, _store.Prefs, language);
        VornelService.Instance.Localization = service;
    }

    private UiLocalizableImage NewImage(string key, bool localizable = true)
    {
        var node = SceneObject.CreateUi("Flag");
        var image = node.AddComponent<UiLocalizableImage>(control =>
        {
            control.Image = node.AddComponent<Image>();
            control.Image.Sprite = Authored;
            control.IsLocalizable = localizable;
        });
        // The key is set after the callback has supplied the image and authored sprite, which
        // remain the fallback if the lookup finds nothing.
        image.LocalizeImageKey = key;
        return image;
    }

    /// <summary>
    /// French has no suffixed file and gets the plain one. Missing.Image names a path with no file,
    /// and the last case turns localization off; both keep the authored sprite.
    /// </summary>
    [Theory]
    [InlineData("German", "Flag.Image", true, "flags/flag_German.png")]
    [InlineData("French", "Flag.Image", true, "flags/flag.png")]
    [InlineData("German", "Missing.Image", true, "authored.png")]
    [InlineData("German", "Flag.Image", false, "authored.png")]
    public void The_sprite_is_the_language_own_then_the_plain_one_else_the_authored_one(string language, string key,
        bool localizable, string sprite)
    {
        Localize(language);

        var image = NewImage(key, localizable);

        Assert.Equal(sprite, image.Sprite!.Texture);
    }

    [Fact]
    public void Before_the_text_tables_arrive_the_image_keeps_its_sprite_and_takes_the_language_one_on_their_notice()
    {
        var events = new AppEventSystems(_contexts);
        events.CommitChanges();
        var image = NewImage("Flag.Image");
        Assert.Same(Authored, image.Sprite);

        // Initialising the service raises the notice in the contexts; the image reacts when the
        // event systems execute, and by then the service is published.
        Localize("German");
        events.Execute();

        Assert.Equal("flags/flag_German.png", image.Sprite!.Texture);
        Assert.Equal(new Vector2(80, 40), image.Sprite.Size);
    }
}
