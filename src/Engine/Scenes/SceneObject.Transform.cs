namespace Hearthmarch.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 _matrix;
    private bool _matrixIsFresh;

    /// <summary>Raised by the first change of place, turn or size since <see cref="Matrix"/> was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale with the parents' included; exact unless a parent is both turned and stretched.</summary>
    public Vector3 Scale => Parent == null ? LocalScale : Parent.Scale * LocalScale;

    /// <summary>Where the object faces. Setting a zero vector changes nothing.</summary>
    public Vector3 Forward
    {
        get => Vector3.UnitZ.Rotated(Rotation);
        set => Rotation = value.IsZero() ? Rotation : Angles.LookAlong(value);
    }

    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    /// <summary>The heading in degrees, from 0 up to 360. Setting it stands the object upright.</summary>
    public float Yaw
    {
        get => Forward.Yaw();
        set => Rotation = Angles.Yaw(value);
    }

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (!_matrixIsFresh)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _matrix = Parent == null ? local : local * Parent.Matrix;
                _matrixIsFresh = true;
            }

            return ref _matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide((worldPoint - Position).Rotated(Quaternion.Conjugate(Rotation)), Scale);

    /// <summary>Divides by a scale, leaving alone an axis that the scale has collapsed.</summary>
    private static Vector3 Divide(Vector3 vector, Vector3 scale) =>
        vector / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void InvalidateTransform()
    {
        // A stale object has only stale children, so the walk stops early for what nobody has looked at.
        if (_matrixIsFresh)
        {
            _matrixIsFresh = false;
            Moved?.Invoke();
            foreach (var child in _children)
            {
                child.InvalidateTransform();
            }
        }
    }
}
