/*
 * Checks the cipher around remotely delivered quest data and what the game does with the
 * deciphered text. The cipher tests cover the key, the round trip and the refusals of
 * TavrinSecurity. The remaining tests start a QuestWorld with a text as its questDataJson: a valid
 * one replaces the packaged collections, and one that fails at deciphering, parsing or validation
 * leaves them in place with a warning.
 */
using Vornel.Tests.game.levels;
using Zelvra;
using static Vornel.Tests.meta.quests.QuestWorld;

namespace Vornel.Tests.meta.quests;

public sealed class QuestDataTextTests
{
    /// <summary>Made outside the program (openssl, AES-256-CBC) with the packaged key: one collection of 600 s, two quests.</summary>
    private const string Vector =
        "twJMSSkfc79k1AbP65YTClnb1mOC5F40MddFI1GWlWe09v5DgHRWXnC4o9ZErlDybzslbz1L1IWfPjnesNF5tHSstgAd1gXgz+E7V5ZDsMSrg0jUweFQ/KajDY3rKYpE90p/Q7NVaJ05yIq5GYvimCnJ2YPbd7hICkAwsVM2/1YVqgfAde81Rh7tZNZCRxYpgj7zJVzK/AnKA+7fCedhRpnj6Sq3G/tFfQpdt9G43oQ=";

    private static readonly TavrinSecurity Cipher = new(Key);

    [Fact]
    public void The_packaged_key_is_the_one_the_test_vector_was_made_with()
    {
        var packaged = AssetZelvraConfig.Parse(ShippedContent.Read("config/ZelvraConfig.json"), ShippedContent.Read("config/ZelvraChallengeLevelMoves.json"));

        Assert.Equal(Key, ((IZelvraConfig)packaged).QuestDataKey);
        // Deciphers a fixed text with the key read from the packaged config, which ties that key
        // to data that was not enciphered during the test.
        Assert.Equal("quest", new TavrinSecurity(((IZelvraConfig)packaged).QuestDataKey).DecryptStringAES("JJg0g3K4tFG/KUkI8GZvFg=="));
    }

    [Fact]
    public void Enciphering_then_deciphering_gives_the_text_back()
    {
        // The dash and the accented letters take more than one byte in UTF-8, so a mix-up of
        // encodings or of character and byte counts would show.
        const string text = "{\"items\":[]} – with ünïcode";

        Assert.Equal(text, Cipher.DecryptStringAES(Cipher.EncryptStringAES(text)));
    }

    [Fact]
    public void Nothing_to_decipher_is_a_missing_argument() =>
        Assert.Equal("cipherText", Assert.Throws<ArgumentNullException>(() => Cipher.DecryptStringAES("")).ParamName);

    /// <summary>
    /// Each row leaves everything after the named argument empty too, so the name reported proves
    /// the order. In the second row key and iv are both empty and "key" must win.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, "cipherText")]
    [InlineData(true, 0, 0, "key")]
    [InlineData(true, 32, 0, "iv")]
    public void The_byte_forms_check_text_then_key_then_iv(bool withText, int keyLength, int ivLength, string name)
    {
        var text = withText ? new byte[16] : [];

        Assert.Equal(name, Assert.Throws<ArgumentNullException>(
            () => TavrinSecurity.DecryptStringFromBytes(text, new byte[keyLength], new byte[ivLength])).ParamName);
        // Enciphering checks in the same order, but its first argument is called plainText, hence
        // the other name when there is no text.
        Assert.Equal(withText ? name : "plainText", Assert.Throws<ArgumentNullException>(
            () => TavrinSecurity.EncryptStringToBytes(withText ? "text" : "", new byte[keyLength], new byte[ivLength])).ParamName);
    }

    [Fact]
    public void Nothing_to_encipher_is_a_missing_argument() =>
        Assert.Equal("plainText", Assert.Throws<ArgumentNullException>(() => Cipher.EncryptStringAES("")).ParamName);

    [Fact]
    public void A_text_made_with_another_key_is_the_wrong_decryption_key()
    {
        var foreign = new TavrinSecurity("0123456789abcdef0123456789abcdef").EncryptStringAES("some quest data that is long enough");

        // Message is compared whole. ArgumentException appends the parameter name when it has one,
        // so giving it one would break this test.
        Assert.Equal("Wrong Decryption Key", Assert.Throws<ArgumentException>(() => Cipher.DecryptStringAES(foreign)).Message);
    }

    /// <summary>
    /// The second key has 32 characters, but its last one is not ASCII and takes two bytes in
    /// UTF-8, so a check of the character count alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("short")]
    [InlineData("0123456789abcdef0123456789abcdeé")]
    public void A_key_that_is_not_32_ascii_characters_is_refused(string key) =>
        Assert.Throws<ArgumentException>(() => new TavrinSecurity(key));

    [Fact]
    public void A_readable_text_replaces_timers_goals_and_rewards_while_the_descriptions_stay_the_packaged_ones()
    {
        using var world = new QuestWorld(questDataJson: Vector);

        Assert.Equal(600, world.Contexts.config.quest.QuestData.Collections.Single().CollectionQuestTimer);
        // The text holds one collection, so there is no entity for a second.
        Assert.Null(world.Game.GetEntityWithQuestData(1));
        // The goal of 2 tells the delivered quest from the packaged one, whose goal the refusal
        // test below finds to be 3. The description is not in the text but comes from the mapping.
        Assert.Equal((QuestType.CompleteLevels, 2, 25, Localization.KeyQuestsTypeCompleteLevels),
            (world.Data(0).Type.Value, world.Data(0).GoalAmount, world.Data(0).Reward, world.Data(0).Description));
        Assert.Same(ZelvraQuestContent.Mappings, world.Contexts.config.quest.QuestMappings);
    }

    /// <summary>
    /// The rows fail at successive stages: base64, then deciphering, as 3 bytes are no whole AES
    /// block of 16, then JSON that breaks off, then the validator. The fourth row has a single type
    /// where 2 are needed; the last has two types, so it gets past that rule and fails on the
    /// missing mapping.
    /// </summary>
    public static TheoryData<string, string> Unreadable => new()
    {
        { "not base64 %%", "base64" },
        { Convert.ToBase64String([1, 2, 3]), "Wrong Decryption Key" },
        { new TavrinSecurity(Key).EncryptStringAES("[1, 2"), "" },
        { new TavrinSecurity(Key).EncryptStringAES("""{"items":[{"CollectionQuestTimer":60,"Quests":[{"Type":{"Value":"CompleteLevels"},"Goal":1}]}]}"""), "distinct types" },
        { new TavrinSecurity(Key).EncryptStringAES("""{"items":[{"CollectionQuestTimer":60,"Quests":[{"Type":{"Value":"Nope"},"Goal":1},{"Type":{"Value":"EarnCoins"},"Goal":-1}]}]}"""), "no mapping" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_text_is_refused_with_a_warning_and_the_packaged_collections_stay(string text, string reason)
    {
        _ = LogRecorder.Shared;
        var log = typeof(QuestDataText).FullName!;
        // The recorder is shared with other tests, so the count before the start marks where this
        // test's messages begin.
        var before = LogRecorder.Shared.MessagesOf(log).Count;

        using var world = new QuestWorld(questDataJson: text);

        Assert.Equal((QuestType.CompleteLevels, 3), (world.Data(0).Type.Value, world.Data(0).GoalAmount));
        Assert.Equal(600, world.Contexts.config.quest.QuestData.Collections.Single().CollectionQuestTimer);
        // Takes the first message after the mark; Single fails if nothing was logged.
        var warning = Assert.Single(LogRecorder.Shared.MessagesOf(log).Skip(before).Take(1));
        Assert.Equal(LogLevel.Warn, warning.Level);
        Assert.StartsWith("RemoteSettings parse error : ", warning.Message);
        Assert.Contains(reason, warning.Message, StringComparison.OrdinalIgnoreCase);
    }
}
