namespace Ecs;

/// <summary>Entities are equal only to themselves; this spares hashed collections the default comparer's virtual calls.</summary>
internal sealed class EntityIdentityComparer<TEntity> : IEqualityComparer<TEntity> where TEntity : Entity
{
    public static readonly EntityIdentityComparer<TEntity> Instance = new();

    public bool Equals(TEntity? x, TEntity? y) => ReferenceEquals(x, y);

    public int GetHashCode(TEntity entity) => entity.Hash;
}
