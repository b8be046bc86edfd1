namespace GlintDash.Engine.Animation;

/// <summary>One bone under an animator: its rest pose, and how far from it the animation has it.</summary>
internal sealed class BoneChannel(string name)
{
    private Transform? _bone;
    private Offset _rest;
    private Offset _shown = Offset.None;
    private Offset _fadingFrom = Offset.None;

    public string Name { get; } = name;

    /// <summary>What the playing clip asks for in this frame.</summary>
    public Offset Wanted = Offset.None;

    /// <summary>Takes a bone as it stands for its rest pose, and puts the one it had back to rest.</summary>
    public void Attach(Transform? bone)
    {
        Write(Offset.None);
        _bone = bone;
        _rest = bone is null ? Offset.None : new Offset(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
    }

    public void BeginFade() => _fadingFrom = _shown;

    /// <summary>Poses the bone; a weight below 1 keeps some of the pose that the last fade began from.</summary>
    public void Show(float weight)
    {
        _shown = weight >= 1 ? Wanted : new Offset(
            Vector3.Lerp(_fadingFrom.Position, Wanted.Position, weight),
            Quaternion.Slerp(_fadingFrom.Rotation, Wanted.Rotation, weight),
            Vector3.Lerp(_fadingFrom.Scale, Wanted.Scale, weight));
        Write(_shown);
        Wanted = Offset.None;
    }

    private void Write(in Offset offset)
    {
        if (_bone is not null)
        {
            _bone.LocalPosition = _rest.Position + offset.Position;
            _bone.LocalRotation = _rest.Rotation * offset.Rotation;
            _bone.LocalScale = _rest.Scale * offset.Scale;
        }
    }

    internal record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static readonly Offset None = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
