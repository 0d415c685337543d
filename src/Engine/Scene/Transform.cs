/*
 * Stores local position, rotation and scale, and derives world values from them on demand. Local
 * setters mark the node and its descendants dirty; the next world read goes through EnsureWorld,
 * which updates the ancestors first and then calls ComputeWorld. World setters convert into the
 * parent's space and write the local values. The parent link, the child lists and the scene's root
 * list describe one hierarchy, so SetParent and Detach change them together.
 */
namespace Engine;

/// <summary>
/// Placement of a scene object relative to its parent, and its place among its siblings. World values are
/// cached and recomputed only after something above or at this node changed. The world is x right, y up,
/// z forward.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Matrix4x4 _worldToLocal;
    private Quaternion _worldRotation;
    // Invariant: a dirty node has only dirty descendants, so marking can stop at the first dirty node.
    private bool _dirty = true;
    /// <summary>
    /// Raised by EnsureWorld on each recompute, so the inverse is worked out only when something
    /// asks for it.
    /// </summary>
    private bool _inverseDirty = true;

    private protected Vector3 _localPosition;

    internal Transform()
    {
    }

    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value, worldPositionStays: true);
    }

    public Transform Root
    {
        get
        {
            var node = this;
            while (node._parent != null) node = node._parent;
            return node;
        }
    }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition
    {
        get => GetLocalPosition();
        set => SetLocalPosition(value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    /// <summary>Degrees, applied z, then x, then y; read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Mathf.ToEulerAngles(_localRotation);
        set => LocalRotation = Mathf.Euler(value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        // With an unrotated, unscaled parent at (10, 0, 0), a world value of (12, 0, 0) is stored
        // as (2, 0, 0).
        set => LocalPosition = _parent == null ? value : Vector3.Transform(value, _parent.WorldToLocalMatrix);
    }

    public Quaternion Rotation
    {
        get
        {
            EnsureWorld();
            return _worldRotation;
        }
        // World rotation is parent * local, so the parent's inverse goes on the left: 120 degrees
        // about y under a parent turned 90 stores 30.
        set => LocalRotation = _parent == null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Mathf.ToEulerAngles(Rotation);
        set => Rotation = Mathf.Euler(value);
    }

    /// <summary>
    /// Only the rotation turns these axes, so they keep unit length whatever the scale.
    /// </summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Row-vector matrix (System.Numerics convention): world = local * LocalToWorldMatrix.</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            EnsureWorld();
            if (_inverseDirty)
            {
                // A zero scale has no inverse; NaN then keeps hit tests from matching anything.
                if (!Matrix4x4.Invert(_localToWorld, out _worldToLocal)) _worldToLocal = new Matrix4x4(float.NaN, 0, 0, 0, 0, float.NaN, 0, 0, 0, 0, float.NaN, 0, 0, 0, 0, float.NaN);
                _inverseDirty = false;
            }
            return _worldToLocal;
        }
    }

    public int SiblingIndex
    {
        get => SiblingList.IndexOf(this);
        set
        {
            var siblings = SiblingList;
            // Removal comes first, so the index counts among the other siblings. Moving A to 2 in
            // A, B, C leaves B, C and inserts at 2, giving B, C, A. Values out of range clamp to
            // either end, which SetAsLastSibling relies on.
            siblings.Remove(this);
            siblings.Insert(System.Math.Clamp(value, 0, siblings.Count), this);
            SceneObject.Host.HierarchyChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocalMatrix);

    public bool IsChildOf(Transform ancestor)
    {
        // The walk starts at this node, so a transform counts as its own child; SetParent needs
        // that to refuse itself as parent.
        for (var node = this; node != null; node = node._parent)
            if (node == ancestor)
                return true;
        return false;
    }

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
        {
            node = node._children.Find(child => child.SceneObject.Name == name);
            if (node == null) return null;
        }
        return node;
    }

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (null: the root of its scene) as the last child. With
    /// <paramref name="worldPositionStays"/> its world placement is kept, otherwise its local values.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (SceneObject.IsDestroyed) throw new InvalidOperationException($"Scene object \"{SceneObject.Name}\" has been destroyed.");
        if (parent == _parent) return;
        if (parent is { SceneObject.IsDestroyed: true })
            throw new InvalidOperationException($"\"{SceneObject.Name}\" cannot be parented under destroyed \"{parent.SceneObject.Name}\".");
        if (parent != null && parent.IsChildOf(this))
            throw new InvalidOperationException($"\"{SceneObject.Name}\" cannot be parented under itself or its own descendant \"{parent.SceneObject.Name}\".");

        // World values and scene are read before the link changes, because all of them are found
        // through the old parent.
        var world = worldPositionStays ? LocalToWorldMatrix : default;
        var worldRotation = worldPositionStays ? Rotation : default;
        var scene = SceneObject.Scene;
        SiblingList.Remove(this);
        _parent = parent;
        if (parent == null)
        {
            SceneObject.RootScene = scene;
            scene.RootList.Add(this);
        }
        else
        {
            // Only a root carries its scene; descendants reach it through Root.
            SceneObject.RootScene = null;
            parent._children.Add(this);
        }
        // Needed even when the local values stay, since the parent's matrix differs. It also
        // upholds the dirty invariant when a clean node lands under a dirty parent.
        MarkDirty();
        SceneObject.Host.HierarchyChanged();
        if (worldPositionStays) KeepWorldPlacement(world, worldRotation);
        // Comes last because it can run lifecycle callbacks, which then see the finished hierarchy
        // and placement.
        SceneObject.RefreshActiveInHierarchy();
    }

    internal List<Transform> SiblingList => _parent?._children ?? SceneObject.Scene.RootList;

    internal void MarkDirty()
    {
        // Several writes between two world reads walk the subtree once.
        if (_dirty) return;
        _dirty = true;
        foreach (var child in _children) child.MarkDirty();
    }

    /// <summary>Removes this subtree from its parent or scene without any other change; used by destruction.</summary>
    internal void Detach()
    {
        // The list is found through _parent, so removal precedes clearing the link. Unlike
        // SetParent with null, the node joins no root list.
        SiblingList.Remove(this);
        _parent = null;
        SceneObject.Host.HierarchyChanged();
    }

    internal void EnsureWorld()
    {
        if (!_dirty) return;
        // ComputeWorld reads the parent's cached fields directly, so they must be current. A clean
        // node under a dirty parent would also break the invariant.
        _parent?.EnsureWorld();
        ComputeWorld(out _localToWorld, out _worldRotation);
        _dirty = false;
        _inverseDirty = true;
    }

    private protected virtual Vector3 GetLocalPosition() => _localPosition;

    /// <summary>
    /// Position writes pass through here too, so an override governs both local and world
    /// assignment.
    /// </summary>
    private protected virtual void SetLocalPosition(Vector3 value)
    {
        _localPosition = value;
        MarkDirty();
    }

    private protected virtual void ComputeWorld(out Matrix4x4 world, out Quaternion rotation)
    {
        // Row vectors apply the leftmost matrix first: scale 2 at (5, 0, 0) takes the point (1, 0,
        // 0) to 7 on x, not 12.
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (_parent == null)
        {
            world = local;
            rotation = _localRotation;
        }
        else
        {
            world = local * _parent._localToWorld;
            // Quaternions compose the other way round from the matrices: the right operand applies
            // first.
            rotation = _parent._worldRotation * _localRotation;
        }
    }

    protected override void CopyTo(Component target)
    {
        var other = (Transform)target;
        other._localPosition = _localPosition;
        other._localRotation = _localRotation;
        other._localScale = _localScale;
        other.MarkDirty();
    }

    private void KeepWorldPlacement(Matrix4x4 world, Quaternion worldRotation)
    {
        // World scale 2 under a parent of scale 4 becomes local scale 0.5. If the matrix cannot be
        // decomposed, the local scale stays as it was, while rotation and position are still set.
        var local = _parent == null ? world : world * _parent.WorldToLocalMatrix;
        if (Matrix4x4.Decompose(local, out var scale, out _, out _)) _localScale = scale;
        Rotation = worldRotation;
        Position = world.Translation;
    }
}
