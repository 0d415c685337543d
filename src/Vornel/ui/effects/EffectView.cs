using System.Numerics;
using Engine;

/// <summary>
/// A pooled one-shot effect: placed from its request (or as its template laid it out), it flags its entity
/// destroyed after <see cref="_duration"/> seconds of game time and then goes back to its pool on its own.
/// </summary>
public class EffectView : LinkedView
{
    public float _duration = 1f;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    private Vector3 _initialScale;
    private readonly TweenSlot _destroyTween = new();
    private bool _created;

    /// <summary>Runs once, at the first link, when the template has laid the object out.</summary>
    protected virtual void OnCreated()
    {
        if (Transform.Parent is null)
            SceneObject.DontDestroyOnLoad();
        _initialPosition = Transform.LocalPosition;
        _initialRotation = Transform.LocalRotation;
        _initialScale = Transform.LocalScale;
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        if (!_created)
        {
            _created = true;
            OnCreated();
        }
        base.Link(contexts, entity);
        Transform.LocalPosition = entity.hasEffectPosition ? entity.effectPosition.Value : _initialPosition;
        Transform.LocalRotation = entity.hasEffectRotation ? entity.effectRotation.Value : _initialRotation;
        Transform.LocalScale = entity.hasEffectScale ? entity.effectScale.Value : _initialScale;
        _destroyTween.Set(Tween.DelayedCall(_duration, () => entity.isDestroyed = true));
    }

    public override void OnDestroyed(GameEntity entity)
    {
        // Destroyed early by its owner: the pending call must not flag the entity the pool hands out next.
        _destroyTween.Kill();
        Transform.SetParent(null, worldPositionStays: true);
        base.OnDestroyed(entity);
    }

    protected override void OnDestroy()
    {
        _destroyTween.Kill();
        var entity = _linkedEntity;
        if (SceneObject.GetEntityLink().entity is not null)
            Unlink();
        if (entity is { IsEnabled: true })
            entity.Destroy();
    }
}
