using System.Runtime.InteropServices;

namespace GlintDash.Engine;

/// <summary>
/// An object's place in the hierarchy and in space: Y up, Z forward, X right, angles in degrees. World values are
/// worked out when they are asked for.
/// </summary>
public sealed class Transform : IDestroyable
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private int _version;
    private bool _isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        Siblings.Add(this);
    }

    public SceneObject Object { get; }

    public string Name => Object.Name;

    public bool IsDestroyed => Object.IsDestroyed;

    public Transform? Parent { get; private set; }

    public int ChildCount => _children.Count;

    /// <summary>A view for walking; copy it first if the walk moves children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is null
            ? value
            : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The scale in the world; exact unless a turned object sits under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : LocalScale * Parent.Scale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh()._matrix;

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int Version => Fresh()._version;

    private List<Transform> Siblings => Parent?._children ?? World.Current.Stage.Roots;

    public Transform Child(int index) => _children[index];

    /// <summary>The direct child of that name, or the descendant at a path such as "arm/hand".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (Transform child in _children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{Name} cannot be put under {parent.Name}.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Unscale(scale, parent?.Scale ?? Vector3.One, LocalScale);
        }

        World.Current.Stage.RefreshActivity(Object);
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns by Euler angles about its own axes.</summary>
    public void Turn(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromAngles(angles));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Unlink()
    {
        // The newest objects are the likeliest to leave.
        List<Transform> siblings = Siblings;
        siblings.RemoveAt(siblings.LastIndexOf(this));
    }

    private static Vector3 Unscale(Vector3 scale, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), whereZero, scale / by);

    private void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (!slot.Equals(value))
        {
            slot = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (Transform child in Children)
        {
            child.MarkStale();
        }
    }

    private Transform Fresh()
    {
        if (_isStale)
        {
            Recompute();
        }

        return this;
    }

    private void Recompute()
    {
        _matrix = Matrix4x4.FromPose(LocalPosition, LocalRotation, LocalScale);
        _rotation = LocalRotation;
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _rotation = Parent._rotation * _rotation;
        }

        _version++;
        _isStale = false;
    }
}
