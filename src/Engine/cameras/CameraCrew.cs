/*
 * Holds the lists that cameras, brains and impulses enter when enabled and leave when disabled. In
 * the cameras phase each brain films, reading back from here the live camera and the summed shake.
 */
namespace GlintDash.Engine.Cameras;

/// <summary>The world's running virtual cameras, brains and shakes. It moves the brains after the late steps.</summary>
internal sealed class CameraCrew
{
    private readonly List<VirtualCamera> _cameras = [];

    public CameraCrew() => World.Current.Each(FramePhase.Cameras, Film);

    public static CameraCrew Current => World.Current.Get<CameraCrew>();

    public List<CameraBrain> Brains { get; } = [];

    public List<CameraImpulse> Impulses { get; } = [];

    public VirtualCamera? Live
    {
        get
        {
            VirtualCamera? live = null;
            foreach (VirtualCamera camera in _cameras)
            {
                // The >= lets a later entry win a tie: with priorities 5, 8, 8 in joining order,
                // the third is live. Re-enabling a camera moves it to the end, ahead of its
                // equals.
                live = live is null || camera.Priority >= live.Priority ? camera : live;
            }

            return live;
        }
    }

    public Vector3 Shake
    {
        get
        {
            Vector3 shake = Vector3.Zero;
            foreach (CameraImpulse impulse in Impulses)
            {
                shake += impulse.Offset;
            }

            return shake;
        }
    }

    public void Join(VirtualCamera camera) => _cameras.Add(camera);

    public void Leave(VirtualCamera camera) => _cameras.Remove(camera);

    private void Film()
    {
        foreach (CameraBrain brain in Brains)
        {
            brain.Film();
        }
    }
}
