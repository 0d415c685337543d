using System.Text;
using Engine;

namespace Vornel.Tests.TestSupport;

/// <summary>
/// Store files of a player who has completed two levels and accepted the privacy policy, with one entry whose bytes
/// make no text: a lone surrogate as a JSON escape, or the byte 0xFF.
/// </summary>
public static class UndecodableStoreFiles
{
    private static readonly Dictionary<string, string> Entries = new()
    {
        ["a lone high surrogate in a key"] = """ "ints": { "\ud800": 1 } """,
        ["a lone low surrogate in a text"] = """ "strings": { "Zelvra.Bad": "\udc00" } """,
        ["the byte 0xFF in a key"] = """ "ints": { "<FF>": 1 } """,
        ["the byte 0xFF in a text"] = """ "strings": { "Zelvra.Bad": "<FF>" } """,
    };

    public static TheoryData<string> Cases => [.. Entries.Keys];

    public static void Write(string folder, string entry)
    {
        Directory.CreateDirectory(folder);
        var json = $$"""
            { "ints": { "Zelvra.CompletedLevels": 2, "Zelvra.HighestLevel": 2, "{{ConsentService.PrivacyPolicyAcceptedKey}}": 1 },
              {{Entries[entry]}} }
            """;
        var parts = json.Split("<FF>").Select(Encoding.UTF8.GetBytes);
        File.WriteAllBytes(Path.Combine(folder, DeviceStore.FileName), [.. parts.Aggregate((a, b) => [.. a, 0xFF, .. b])]);
    }
}
