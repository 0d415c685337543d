using Engine;

/// <summary>
/// A scroll list of cells that makes only the cells in sight and refills them as they scroll. Setting
/// <see cref="Entities"/> shows those entities; setting none returns to the list's own index-only source.
/// </summary>
public sealed class RecyclingListView : Behaviour
{
    public RecyclingList List = null!;
    private GameEntity[]? _entities;

    /// <summary>How many cells the index-only source holds.</summary>
    public int ItemCount
    {
        get;
        set
        {
            field = value;
            if (_entities is null) List.Source = new RecyclingListIndexSource(this);
        }
    }

    public GameEntity[]? Entities
    {
        get => _entities;
        set
        {
            _entities = value;
            List.Source = value is null ? new RecyclingListIndexSource(this) : new RecyclingListEntitySource(value);
        }
    }

    /// <summary>The current source; the index-only one unless entities are set.</summary>
    public RecyclingListDataSource DataSource => (RecyclingListDataSource)List.Source!;
}
