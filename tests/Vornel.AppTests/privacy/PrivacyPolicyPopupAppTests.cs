/*
 * Boots the app as a new player and works the policy popup that start-up waits on. The constructor
 * swaps the static WebLinks.Opener for one that notes each address in _opened and reports success,
 * so no browser starts; Dispose undoes the swap through StaticReload. One test edits the packaged
 * config, then checks the popup's top line and links, the other measures its layout.
 */
using Engine;

namespace Vornel.Tests.privacy;

/// <summary>The policy agreement a new player meets: its top line by the terms' change time, and its two page links.</summary>
public sealed class PrivacyPolicyPopupAppTests : IDisposable
{
    private readonly List<string> _opened = [];

    public PrivacyPolicyPopupAppTests() => WebLinks.Opener = url =>
    {
        _opened.Add(url);
        return true;
    };

    public void Dispose() => WebLinks.StaticReload();

    [Theory]
    [InlineData("12/31/2999 00:00:00", Localization.KeyGdprPPNativeTextTopOld)]
    [InlineData("01/01/2001 00:00:00", Localization.KeyGdprPPNativeTextTopNew)]
    [InlineData("not a time", Localization.KeyGdprPPNativeTextTopNew)]
    public void The_top_line_says_whether_the_terms_changed_and_the_links_open_the_pages_in_the_browser(string changeTime, string topKey)
    {
        using var content = new PackagedContentCopy();
        // Edited before the boot, so the app starts on the changed copy. A time still ahead (2999)
        // gives the old text; a past one (2001) or one that can't be parsed gives the new text.
        content.EditJson("config/AppConfig.json", config => config["TosLinkChangeTime"] = changeTime);
        using var app = AppHarness.Boot(contentRoot: content.Root, newPlayer: true);
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<PrivacyPolicyPopup>() is { AcceptButton.Responds: true }, "the policy popup");
        var popup = app.Host.Scenes.FindObjectOfType<PrivacyPolicyPopup>()!;

        app.Tap("PolicyButton");
        app.Tap("TermsButton");

        Assert.Equal(topKey, popup.TopText.LocalizeTextKey);
        // Compared as a whole list, so order counts and a link opened twice fails too.
        Assert.Equal([GdprPages.PrivacyPolicy, GdprPages.Terms], _opened);
        Assert.NotNull(app.Host.Scenes.FindObjectOfType<PrivacyPolicyPopup>());
        app.Tap("AcceptButton");
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "start-up going on after the acceptance");
    }
    [Fact]
    public void The_popup_s_parts_stand_at_one_even_rhythm_with_no_empty_band()
    {
        using var app = AppHarness.Boot(newPlayer: true);
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<PrivacyPolicyPopup>() is { AcceptButton.Responds: true }, "the policy popup");
        var popup = app.Host.Scenes.FindObjectOfType<PrivacyPolicyPopup>()!;
        Rect TextOf(string name) => popup.SceneObject.GetComponentsInChildren<Text>().Single(text => text.SceneObject.Name == name).ScreenBlock();
        Rect ButtonOf(UiButton button) => button.SceneObject.RectTransform!.GetScreenRect();
        // Listed from top to bottom; the gaps below are only meaningful in this order.
        var column = new[] { TextOf("Title"), TextOf("TopText"), TextOf("Copy"), ButtonOf(popup.PolicyButton!), ButtonOf(popup.AcceptButton) };

        // Pairs each part with the next, so five parts give four gaps; y grows downwards, so a
        // negative gap is an overlap.
        var gaps = column.Zip(column.Skip(1), (above, below) => below.YMin - above.YMax).ToArray();

        Assert.All(gaps, gap => Assert.True(gap > 0, $"parts overlap: gaps {string.Join(", ", gaps)}"));
        // With a smallest gap of 20, the largest may be 30.
        Assert.True(gaps.Max() <= 1.5f * gaps.Min(), $"uneven gaps down the popup: {string.Join(", ", gaps.Select(gap => gap.ToString("F0")))}");
    }
}
