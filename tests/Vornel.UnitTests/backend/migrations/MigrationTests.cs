/*
 * Tests the moves of stored values from old keys to new ones, within one store and from a store
 * into user data. Several tests run a migration twice, since a repeat finds the source key gone
 * and must leave the moved value alone. The last test runs a configured chain through
 * MigrateAsync, which raises Loaded when the moves are done.
 */
using Engine;

namespace Vornel.Tests.backend.migrations;

public class MigrationTests : IDisposable
{
    private readonly TempStore _temp = new();

    private DeviceStore Store => _temp.Store;

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_rename_replaces_the_new_key_and_a_second_run_changes_nothing()
    {
        Store.SetInt("A", 3);
        Store.SetInt("B", 8);
        var migration = new MappedPrefsMigration { Ints = new() { ["A"] = "B" } };

        migration.Migrate(Store);
        // "A" is gone by now. Reading it as 0 and copying that would wipe the 3 in "B".
        migration.Migrate(Store);

        Assert.Equal(3, Store.GetInt("B"));
        Assert.False(Store.Has("A"));
        Assert.Equal(3, _temp.Reopen().GetInt("B"));
    }

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 3)]
    public void A_move_keeping_live_data_moves_onto_an_absent_key_only_and_the_old_key_goes_either_way(bool live, int expected)
    {
        Store.SetInt("A", 3);
        if (live) Store.SetInt("B", 8);

        // With "B" present its 8 stays and the 3 from "A" is dropped; with "B" absent it receives
        // the 3. The second call finds no "A" and changes nothing.
        PrefsToPrefsMigration.MigrateIntKeepingLive(Store, "A", "B");
        PrefsToPrefsMigration.MigrateIntKeepingLive(Store, "A", "B");

        Assert.Equal(expected, Store.GetInt("B"));
        Assert.False(Store.Has("A"));
    }

    [Fact]
    public void A_rename_onto_the_same_key_keeps_the_value_and_leaves_the_settings_flag_alone()
    {
        Store.SetString("S", "text");

        // Copying and then deleting the source would lose "S", as source and target are one key.
        // The absent "missing" must not create "F".
        new MappedPrefsMigration { Strings = new() { ["S"] = "S" }, Floats = new() { ["missing"] = "F" } }.Migrate(Store);

        Assert.Equal("text", Store.GetString("S"));
        Assert.False(Store.Has("F"));
        // The migration writes to the store directly, so the flag kept by the settings stays
        // clear.
        Assert.False(_temp.Prefs.isDirty);
    }

    [Fact]
    public void A_move_into_user_data_that_already_holds_the_key_keeps_both()
    {
        Store.SetInt("Vornel.Session.TotalSessions", 4);

        // This user data sits on the same store as the source, so each key would move onto itself,
        // and deleting the source would delete the value.
        FrameworkKeyMoves.Run(Store, _temp.UserData);
        new ListedCloudMigration { Ints = ["Vornel.Session.TotalSessions"] }.Migrate(Store, _temp.UserData);

        Assert.Equal(4, Store.GetInt("Vornel.Session.TotalSessions"));
        Assert.False(_temp.UserData.IsDirty);
    }

    [Fact]
    public void A_move_into_separate_user_data_copies_marks_dirty_and_deletes_the_source()
    {
        // A second store makes source and target differ, so here the source really is deleted.
        using var elsewhere = new TempStore();
        Store.SetFloat("Vornel.Ads.Ltv", 1.5f);
        var migration = new ListedCloudMigration { Floats = ["Vornel.Ads.Ltv"] };

        migration.Migrate(Store, elsewhere.UserData);
        migration.MarkImportantValues(elsewhere.UserData);
        migration.Migrate(Store, elsewhere.UserData);

        Assert.Equal(1.5f, elsewhere.Store.GetFloat("Vornel.Ads.Ltv"));
        Assert.False(Store.Has("Vornel.Ads.Ltv"));
        Assert.True(elsewhere.UserData.IsDirty);
        Assert.Contains("Vornel.Ads.Ltv", elsewhere.UserData.ImportantValues);
    }

    [Fact]
    public async Task The_configured_migrations_run_in_list_order_before_Loaded()
    {
        using var temp = new TempStore("""
            {"CurrencyIds":["GC"],
             "LocalMigrations":[{"Ints":{"Old":"Mid"}},{"Ints":{"Mid":"New"}}],
             "CloudMigrations":[{"Ints":["New"]}]}
            """);
        temp.Store.SetInt("Old", 6);
        // Stays -1 if Loaded is never raised, so a missing event cannot pass for a stored value.
        var atLoaded = -1;
        temp.UserData.Loaded += () => atLoaded = temp.Store.GetInt("New");

        // "Old" goes to "Mid" and then to "New"; in the reverse order the 6 would stop at "Mid".
        // The cloud step then moves "New" onto itself.
        await temp.UserData.MigrateAsync();

        Assert.Equal(6, atLoaded);
        Assert.False(temp.Store.Has("Old") || temp.Store.Has("Mid"));
        Assert.Equal(6, temp.Reopen().GetInt("New"));
    }
}
