namespace Tavrin.Vornel.Profiling;

/// <summary>The record of one start-up, written as JSON when loading ends.</summary>
public sealed class ProfilingSnapshot
{
    /// <summary>Whole milliseconds from the service's construction to the end of loading.</summary>
    public double Duration { get; set; }

    /// <summary>Finished measurements, in the order they finished.</summary>
    public List<ProfilingSnapshotItem> Items { get; set; } = [];

    /// <summary>Frame marks, in the order they were set.</summary>
    public List<ProfilingFrameData> Frames { get; set; } = [];

    /// <summary>The first item measured for a type of that name (namespaces are not compared), or none.</summary>
    public ProfilingSnapshotItem? GetItem(Type type) => Items.Find(item => item.Name == type.Name);
}

public sealed class ProfilingSnapshotItem
{
    /// <summary>Managed bytes allocated during the step; negative when a collection ran in between.</summary>
    public long Garbage { get; set; }

    /// <summary>Whole milliseconds on the main stopwatch at the start.</summary>
    public double Started { get; set; }

    /// <summary>Milliseconds the step took, with fractions.</summary>
    public double Duration { get; set; }

    /// <summary>The measured type's name without namespace.</summary>
    public string Name { get; set; } = string.Empty;
}

public sealed class ProfilingFrameData
{
    /// <summary>The engine's frame count.</summary>
    public int Id { get; set; }

    /// <summary>Whole milliseconds on the main stopwatch.</summary>
    public double Time { get; set; }
}
