using Engine;

/// <summary>A list cell of a feature, filled with one entity.</summary>
public interface ICell
{
    void Setup(Contexts contexts, GameEntity entity);
}

/// <summary>Fills the cells of a <see cref="RecyclingListView"/>; the list asks only for the cells in sight.</summary>
public abstract class RecyclingListDataSource : IRecyclingListSource
{
    public abstract int Count { get; }

    public abstract void ProvideData(ICell cell, int idx);

    void IRecyclingListSource.Fill(RectTransform item, int index)
    {
        if (item.SceneObject.GetComponent<ICell>() is { } cell) ProvideData(cell, index);
    }
}

/// <summary>A list of entities: each cell is set up with the entity at its index.</summary>
public sealed class RecyclingListEntitySource(GameEntity[] entities) : RecyclingListDataSource
{
    public override int Count => entities.Length;

    public GameEntity this[int index] => entities[index];

    public override void ProvideData(ICell cell, int idx) => cell.Setup(Contexts.sharedInstance, entities[idx]);
}

/// <summary>
/// The list's own source while it is given no entities: it holds <see cref="RecyclingListView.ItemCount"/> cells,
/// which keep whatever their template shows.
/// </summary>
internal sealed class RecyclingListIndexSource(RecyclingListView view) : RecyclingListDataSource
{
    public override int Count => view.ItemCount;

    public override void ProvideData(ICell cell, int idx)
    {
    }
}
