/*
 * Checks where a CameraBrain puts its own transform as virtual cameras appear, vanish, follow a
 * target or shake. The constructor gives each test a brain whose default blend is linear and lasts
 * 1 s, so a position along X tells directly how far a blend has come. Tests add cameras with
 * CameraAt and step once before adding a second, so that there is a current camera to blend from.
 */
using GlintDash.Engine.Cameras;

namespace GlintDash.Tests;

public sealed class CameraBrainTests : WorldTest
{
    private readonly CameraBrain _brain;

    public CameraBrainTests() =>
        _brain = new SceneObject("Camera").Add(new CameraBrain { DefaultSeconds = 1, DefaultEase = Ease.Linear });

    [Fact]
    public void TheNewestCameraTakesOverByTheClosestRule()
    {
        // The general rule stands first, so taking the first match would blend for 9 s. The exact
        // rule takes 2 s, which puts the camera at 5 after 1 s.
        _brain.Blends = new BlendTable(new BlendRule(BlendRule.Any, "B", 9), new BlendRule("A", "B", 2, Ease.Linear));
        CameraAt("A", 0);
        Step();
        CameraAt("B", 10);
        Run(1);
        Assert.Equal(5, _brain.Transform.Position.X, 0.1f);
        Run(1.1f);
        Assert.Equal(10, _brain.Transform.Position.X);
        Assert.False(_brain.IsBlending);
    }

    [Fact]
    public void ABlendThatIsCutShortDoesNotJump()
    {
        CameraAt("A", 0);
        Step();
        VirtualCamera other = CameraAt("B", 10);
        Run(0.5f);
        // Switching B off halfway sends the brain back to A. It has to set out from about 5,
        // neither finishing at 10 nor jumping to 0.
        other.Object.IsActive = false;
        Step();
        Assert.Equal(5, _brain.Transform.Position.X, 0.2f);
        Run(1.1f);
        Assert.Equal(0, _brain.Transform.Position.X);
    }

    [Fact]
    public void AFollowingCameraStartsOnItsMarkThenTrailsAndOutlivesItsTarget()
    {
        Transform target = new SceneObject("Target").Transform;
        target.SetPose(new Vector3(20, 0, 0), Quaternion.FromAngles(0, 90, 0));
        new SceneObject("A").Add(new VirtualCamera
        {
            Follow = target,
            LookAt = target,
            FollowOffset = new Vector3(0, 0, -5),
            TurnsWithTarget = true,
            Damping = 0.5f,
        });
        // The target faces +X after its turn of 90 degrees, so 5 behind it is 20 - 5 = 15. The
        // first step lands there without damping.
        Step();
        Assert.Equal(15, _brain.Transform.Position.X, 0.001f);
        Assert.Equal(90, _brain.Transform.Angles.Y, 0.01f);

        target.Position += new Vector3(10, 0, 0);
        Run(0.3f);
        float trailing = _brain.Transform.Position.X;
        // The mark is now at 25, and damping keeps the camera between the old place and the new
        // one.
        Assert.InRange(trailing, 16, 24);

        target.Object.DestroyNow();
        Step();
        Assert.Equal(trailing, _brain.Transform.Position.X);
    }

    [Fact]
    public void AnImpulseShakesThePictureAndRingsOut()
    {
        CameraAt("A", 0).Object.Add<CameraImpulse>().Fire();
        Step();
        Assert.NotEqual(Vector3.Zero, _brain.Transform.Position);
        Run(1);
        Assert.Equal(Vector3.Zero, _brain.Transform.Position);
    }

    private static VirtualCamera CameraAt(string name, float x)
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = new Vector3(x, 0, 0);
        return holder.Add<VirtualCamera>();
    }
}
