namespace GlintDash.Engine.Animation;

/// <summary>
/// What a clip writes to: offsets from rest, by the name of any object under the animator. Calls for one bone add
/// up, a bone that is not named rests, and a name that nothing carries is passed over.
/// </summary>
public sealed class Pose
{
    /// <summary>
    /// Stands for the animator's own object, which moves only with <see cref="Animator.RootMotion"/>.
    /// </summary>
    public const string Root = "";

    private readonly Dictionary<string, BoneChannel> _channels = [];
    private readonly Animator _animator;

    internal Pose(Animator animator) => _animator = animator;

    /// <summary>The value of one of the animator's numbers, for a clip that follows it.</summary>
    public float Number(string name) => _animator.Number(name);

    public Pose Move(string bone, float x, float y, float z)
    {
        Channel(bone).Wanted.Position += new Vector3(x, y, z);
        return this;
    }

    /// <summary>
    /// Turns in degrees about Z, X, then Y: +X tips the top forward, +Y turns right, +Z tips it left.
    /// </summary>
    public Pose Turn(string bone, float x, float y, float z)
    {
        Channel(bone).Wanted.Rotation *= Quaternion.FromAngles(x, y, z);
        return this;
    }

    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    public Pose Scale(string bone, float x, float y, float z)
    {
        Channel(bone).Wanted.Scale *= new Vector3(x, y, z);
        return this;
    }

    internal void BeginFade()
    {
        foreach (BoneChannel channel in _channels.Values)
        {
            channel.BeginFade();
        }
    }

    internal void Show(float weight)
    {
        foreach (BoneChannel channel in _channels.Values)
        {
            channel.Show(weight);
        }
    }

    internal void FindBonesAgain()
    {
        foreach (BoneChannel channel in _channels.Values)
        {
            channel.Attach(_animator.FindBone(channel.Name));
        }
    }

    private BoneChannel Channel(string bone)
    {
        if (!_channels.TryGetValue(bone, out BoneChannel? channel))
        {
            _channels[bone] = channel = new BoneChannel(bone);
            channel.Attach(_animator.FindBone(bone));
        }

        return channel;
    }
}
