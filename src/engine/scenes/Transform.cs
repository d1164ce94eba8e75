/*
 * Keeps a pose relative to the parent and derives the world pose from it on demand. Setters write
 * the local parts and mark this transform and its descendants stale; LocalToWorld rebuilds a stale
 * matrix, asking its ancestors for theirs on the way up. SceneObject.SetParent must invalidate
 * too, since the parent is part of the result.
 */
namespace Tarnvox.Engine;

/// <summary>An object's pose. Coordinates are left-handed: x right, y up, z forward.</summary>
public sealed class Transform
{
    private readonly SceneObject _owner;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Matrix4x4 _localToWorld;
    /// <summary>
    /// While this is false, every ancestor's matrix is current too, which is what lets Invalidate
    /// stop early.
    /// </summary>
    private bool _stale = true;

    internal Transform(SceneObject owner) => _owner = owner;

    public Vector3 LocalPosition
    {
        get => _position;
        set => Change(ref _position, value);
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set => Change(ref _rotation, value);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    public Vector3 Position
    {
        // With a parent at (10, 0, 0) scaled by 2, local (1, 0, 0) gives world (12, 0, 0).
        get => Parent?.TransformPoint(_position) ?? _position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        // The right-hand quaternion turns first, so the order is the reverse of the matrix product
        // in LocalToWorld. Scale plays no part.
        get => Parent is { } parent ? parent.Rotation * _rotation : _rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale)
            {
                var local = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
                // Set after scale and rotation, so neither of them moves the object's own
                // position.
                local.Translation = _position;
                _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
                _stale = false;
            }

            return ref _localToWorld;
        }
    }

    private Transform? Parent => _owner.Parent?.Transform;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// A matrix without an inverse, as when a scale is zero, yields the origin.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    // Everything under a stale transform is stale already, so the walk can stop there.
    internal void Invalidate()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        var children = _owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private void Change<T>(ref T part, T value)
    {
        part = value;
        Invalidate();
    }
}
