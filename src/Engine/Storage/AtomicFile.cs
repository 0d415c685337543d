namespace Engine;

/// <summary>Whole-file writes that never leave a half-written file, and setting aside files that cannot be read.</summary>
internal static class AtomicFile
{
    /// <summary>
    /// Writes to a temporary file beside <paramref name="path"/>, flushes it to disk, renames it over the target
    /// and flushes the folder, so a crash leaves either the old or the new content. On failure the temporary file
    /// is removed and the target is untouched.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var temporary = TemporaryOf(path);
        try
        {
            // Unbuffered: writers hand over whole buffers, and a stream buffer would be one more allocation per save.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Removes the temporary file of a write that a crash cut short; the target itself is whole.</summary>
    public static void RemoveStaleTemporary(string path, EngineLog log)
    {
        var temporary = TemporaryOf(path);
        if (!File.Exists(temporary)) return;
        try
        {
            File.Delete(temporary);
            log.Info($"Removed '{temporary}', left by a save that was cut short.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not remove '{temporary}', left by a save that was cut short: {e.Message}");
        }
    }

    /// <summary>Renames an unreadable file to "name.corrupt-UTC time" so its content survives for inspection.</summary>
    public static string? MoveAside(string path, EngineLog log, Exception reason)
    {
        var stamp = TimeProvider.System.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmssfff'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, aside);
            log.Error($"Could not read '{path}'; it was moved to '{aside}' and an empty one is used.", reason);
            return aside;
        }
        catch (Exception moveFailure) when (moveFailure is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not read '{path}' nor move it aside ({moveFailure.Message}); an empty one is used.", reason);
            return null;
        }
    }

    private static string TemporaryOf(string path) => path + ".tmp";

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The failure that brought us here is the one worth reporting.
        }
    }
}
