/*
 * Turns a request for an effect into a game entity: each CreateEffect overload names the asset in
 * its own way, then Describe adds the optional parts and marks the entity pooled. The entity only
 * carries data; EffectView reads the placement when it is linked.
 */
using System.Numerics;
using Engine;

/// <summary>Requests of pooled one-shot effects; placement and colour left out keep the template's own.</summary>
public static class GameContextEffectsExtension
{
    public static GameEntity CreateEffect(this GameContext context, string assetName, Vector3? position = null,
        Quaternion? rotation = null, Vector3? scale = null, Color? color = null, IView? parent = null)
    {
        var entity = context.CreateEntity();
        entity.AddAsset(assetName);
        return Describe(entity, position, rotation, scale, color, parent);
    }

    public static GameEntity CreateEffect(this GameContext context, AssetReference reference,
        Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null, Color? color = null,
        IView? parent = null)
    {
        var entity = context.CreateEntity();
        entity.AddAssetReference(reference, false);
        return Describe(entity, position, rotation, scale, color, parent);
    }

    private static GameEntity Describe(GameEntity entity, Vector3? position, Quaternion? rotation, Vector3? scale,
        Color? color, IView? parent)
    {
        // Parts left out get no component, because EffectView.Link takes a missing one as the sign
        // to use the template's value. With only a position given, rotation and scale come from
        // the template.
        if (position is { } p)
            entity.AddEffectPosition(p);
        if (rotation is { } r)
            entity.AddEffectRotation(r);
        if (scale is { } s)
            entity.AddEffectScale(s);
        if (color is { } c)
            entity.AddEffectColor(c);
        if (parent is not null)
            entity.AddParent(parent);
        entity.isPooled = true;
        return entity;
    }
}
