namespace Engine;

/// <summary>
/// Says a run of failed saves of one file once, at its first failure and without a stack trace, and once more at the
/// first save that works again: a full disk or a folder gone fails every save, and the log must not fill with it.
/// </summary>
internal sealed class FailingSaves(EngineLog log, string what, string path, string consequence)
{
    public bool IsFailing { get; private set; }

    public void Failed(Exception failure)
    {
        if (!IsFailing) log.Error($"Could not save {what} to '{path}' ({failure.Message}); {consequence}");
        IsFailing = true;
    }

    public void Succeeded()
    {
        if (IsFailing) log.Info($"{char.ToUpperInvariant(what[0])}{what[1..]} is saved to '{path}' again.");
        IsFailing = false;
    }
}
