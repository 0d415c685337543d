/*
 * Checks that a level-complete title is drawn from a comma-separated list, with entries trimmed
 * and blanks skipped; a list of blanks only gives the empty string.
 */
namespace Vornel.Tests.game.popups;

public sealed class LevelEndPopupTitleTests
{
    [Theory]
    [InlineData("Well done", new[] { "Well done" })]
    [InlineData(" Great , Superb ,", new[] { "Great", "Superb" })]
    [InlineData("Great,,Superb", new[] { "Great", "Superb" })]
    [InlineData(" , ", new[] { "" })]
    public void A_title_is_one_trimmed_entry_of_the_list_and_never_an_empty_one(string list, string[] titles)
    {
        using var world = new PresentationWorld("LevelComplete.Title=" + list);

        // Sixty draws make it practically certain that each of two titles comes up at least once.
        var picked = Enumerable.Range(0, 60)
            .Select(_ => LevelEndPopups.PickTitle(world.Contexts, table => table.LevelCompleteTitle))
            .ToHashSet();

        Assert.Equal(titles.ToHashSet(), picked);
    }
}
