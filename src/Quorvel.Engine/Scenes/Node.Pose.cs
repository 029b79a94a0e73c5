/*
 * Keeps a node's local position, rotation and scale, and works out its world matrix and rotation
 * from these and the parent's. A changed local value flags the node and all below it as moved, and
 * the next world reading calls RefreshPose, which brings the ancestors up to date first. The world
 * setters translate into local values, so they end in SetLocal as well.
 */
namespace Quorvel.Engine.Scenes;

// Where a node is. World values are worked out on demand and kept until it or an ancestor moves.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _hasMoved = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocal(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocal(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetLocal(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under a parent with a flattened axis ToLocal finds no inverse and gives zero, which puts
        // the node on the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }

        // Solves parent * local = value. The conjugate undoes a unit rotation, and normalising
        // stops rounding from building up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along this node's own axes, with all its ancestors' applied.</summary>
    public Vector3 WorldScale
    {
        get
        {
            // Each matrix row is one of the node's axes as scaled and turned. Projecting it on the
            // unit axis keeps the sign that a length would lose: X scale -2 under a parent scaled
            // by 3 gives -6.
            var m = WorldMatrix;
            return new Vector3(
                Vector3.Dot(new(m.M11, m.M12, m.M13), Right),
                Vector3.Dot(new(m.M21, m.M22, m.M23), Up),
                Vector3.Dot(new(m.M31, m.M32, m.M33), Forward));
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            // The reference points into the cache, so a caller that keeps it sees later refreshes
            // but does not cause them.
            return ref _worldMatrix;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed.</summary>
    public int PoseVersion
    {
        get
        {
            // The number rises in RefreshPose, not in MarkMoved, so a pending move would go unseen
            // without this call.
            RefreshPose();
            return _poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint)
    {
        if ((worldPoint - Position).Normalized is var direction && direction != Vector3.Zero)
        {
            Forward = direction;
        }
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var ownScale = LocalScale;
        // With its own scale at one, WorldScale reads what the parent adds along the final axes,
        // so the rotation must be set before. A wanted 2 under an inherited 4 becomes 0.5. A zero
        // axis cannot be divided by, so the own scale is put back.
        LocalScale = Vector3.One;
        var inherited = WorldScale;
        var parentIsFlat = inherited.X * inherited.Y * inherited.Z == 0f;
        LocalScale = parentIsFlat ? ownScale : scale / inherited;
    }

    private void SetLocal<T>(ref T current, T value)
        where T : struct, IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        // The walk may stop here: no node refreshes without its ancestors, so everything below a
        // flagged node is flagged already.
        if (_hasMoved)
        {
            return;
        }

        _hasMoved = true;
        foreach (var child in _children)
        {
            child.MarkMoved();
        }
    }

    private void RefreshPose()
    {
        if (!_hasMoved)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        // Reading Parent.WorldMatrix refreshes the parent, which makes its _worldRotation current
        // for the next line. Row vectors put the local matrix first; quaternions put the parent
        // first.
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _hasMoved = false;
        _poseVersion++;
    }
}
