using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Engine;

namespace Vornel.Tests.level.persistence;

/// <summary>
/// The real app, killed (SIGKILL: no quit hook runs) at moments spread over a won level's end while its popups pay:
/// the next launch finds either nothing of that level end stored or all of it together with the level's completion,
/// so a replayed level never pays twice.
/// </summary>
public sealed class LevelEndCrashTests : IDisposable
{
    private const string CompletedKey = "Zelvra.CompletedLevels";
    private const string CoinsKey = "Game.Currency.GC";
    private const int Kills = 5;

    private readonly string _root = Path.Combine(Path.GetTempPath(), "zelvra-level-end-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    private sealed record Frame(int Number, int Coins);

    private sealed class Child(Process process, Dictionary<string, string> beforeTheWin) : IDisposable
    {
        public Dictionary<string, string> BeforeTheWin { get; } = beforeTheWin;

        /// <summary>The frame answers read so far, and those the child wrote before it was killed.</summary>
        public List<Frame> Frames { get; } = [];

        /// <summary>Reads frame answers until <paramref name="frame"/> (or the end of the level end); false after "done".</summary>
        public bool ReadUntil(int frame)
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line == "done") return false;
                if (Parse(line) is not { } answer) continue;
                Frames.Add(answer);
                if (answer.Number >= frame) return true;
            }
            throw new InvalidOperationException("The child ended before the level end was over.");
        }

        public void Kill()
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            while (process.StandardOutput.ReadLine() is { } line)
                if (Parse(line) is { } answer) Frames.Add(answer);
        }

        public void Dispose()
        {
            if (!process.HasExited) Kill();
            process.Dispose();
        }

        // The app logs to the same output; only the child's own answers count.
        private static Frame? Parse(string line) =>
            line.Split(' ') is ["frame", var number, "coins", var coins, "next", _]
                ? new Frame(int.Parse(number, CultureInfo.InvariantCulture), int.Parse(coins, CultureInfo.InvariantCulture))
                : null;
    }

    private Child Start(string folder, int completed)
    {
        var process = Process.Start(new ProcessStartInfo("dotnet",
            [Path.Combine(System.AppContext.BaseDirectory, "LevelEndCrashChild.dll"), folder, completed.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!;
        while (process.StandardOutput.ReadLine() is { } line && line != "won")
        {
        }
        var before = PaidValues(folder);
        process.StandardInput.WriteLine("go");
        return new Child(process, before);
    }

    private static DeviceStore ReadStore(string folder) => new(new DataFolder(folder), new EngineLog { WritesToConsole = false });

    /// <summary>What a level end pays and counts, by key, as the store file holds it: coins, skins, chests, pieces,
    /// quests and the level numbers themselves.</summary>
    private static Dictionary<string, string> PaidValues(string folder)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, DeviceStore.FileName)));
        return file.RootElement.EnumerateObject()
            .SelectMany(kind => kind.Value.EnumerateObject())
            .Where(value => value.Name.StartsWith("Zelvra.", StringComparison.Ordinal) || value.Name.StartsWith("Quests.", StringComparison.Ordinal)
                || value.Name.StartsWith("Game.Currency", StringComparison.Ordinal))
            .ToDictionary(value => value.Name, value => value.Value.GetRawText());
    }

    [Theory]
    [InlineData(8)]
    [InlineData(13)]
    public void A_kill_while_the_level_end_pays_stores_all_of_it_with_the_completion_or_none_of_it(int completed)
    {
        var reference = Path.Combine(_root, "reference");
        int frames;
        using (var child = Start(reference, completed))
        {
            Assert.False(child.ReadUntil(int.MaxValue));
            frames = child.Frames[^1].Number;
            var stored = ReadStore(reference);
            Assert.Equal(completed + 1, stored.GetInt(CompletedKey));
            Assert.Equal(child.Frames[^1].Coins, stored.GetInt(CoinsKey));
            var paid = PaidValues(reference);
            Assert.Contains(paid.Keys, key => !key.Contains("Level", StringComparison.Ordinal) && paid[key] != child.BeforeTheWin.GetValueOrDefault(key));
        }

        var killedWhilePaying = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var folder = Path.Combine(_root, "kill-" + kill);
            using var child = Start(folder, completed);
            child.ReadUntil(frames * kill / (Kills - 1));
            var killedAt = child.Frames[^1];
            child.Kill();

            var stored = ReadStore(folder);
            var paid = PaidValues(folder);
            var changed = paid.Keys.Union(child.BeforeTheWin.Keys)
                .Where(key => paid.GetValueOrDefault(key) != child.BeforeTheWin.GetValueOrDefault(key)).ToList();
            if (stored.GetInt(CompletedKey) == completed)
                Assert.True(changed.Count == 0, $"kill at frame {killedAt.Number}: stored without the completion: {string.Join(", ", changed)}");
            else
            {
                Assert.Equal(completed + 1, stored.GetInt(CompletedKey));
                Assert.Contains(stored.GetInt(CoinsKey), child.Frames.Where(f => f.Number >= killedAt.Number).Select(f => f.Coins));
            }
            if (killedAt.Number > 0 && killedAt.Number < frames) killedWhilePaying++;
        }

        Assert.True(killedWhilePaying > 0, "no kill fell while the level end ran");
    }
}
