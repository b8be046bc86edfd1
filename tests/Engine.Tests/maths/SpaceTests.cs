/*
 * Checks rotations, parenting and camera projection against results that can be worked out by hand
 * or by going there and back. The angle test draws random inputs with CsCheck, while the others
 * use fixed poses. Positions and directions are compared through AssertNear, because float
 * arithmetic rarely gives exact results.
 */
using CsCheck;

namespace GlintDash.Tests;

public sealed class SpaceTests : WorldTest
{
    [Fact]
    public void Angles_read_back_within_a_full_turn_as_the_same_rotation()
    {
        // Whole quarter turns are mixed in because random floats would hardly ever hit them, and
        // at 90 degrees about the middle axis two of the angles become interchangeable. For that
        // reason the rotations are compared and not the angles.
        Gen<float> angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Quaternion.FromAngles(x, y, z);
            Vector3 angles = rotation.Angles;
            return Vector3.GreaterThanOrEqualAll(angles, Vector3.Zero) && Vector3.LessThanAll(angles, new Vector3(360))
                && Quaternion.AngleBetween(rotation, Quaternion.FromAngles(angles)) < 0.5f;
        });
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_pose_when_let_go()
    {
        var parent = new SceneObject("parent");
        Transform child = parent.Child("child", position: Vector3.UnitZ).Transform;
        int version = child.Version;

        parent.Transform.Angles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2);
        // The child itself was not touched, so its version has to change through the parent.
        Assert.NotEqual(version, child.Version);
        child.SetParent(null);

        // The offset (0, 0, 1) doubles to (0, 0, 2), and the turn of 90 degrees takes it to (2, 0,
        // 0).
        AssertNear(new Vector3(2, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_camera_sees_x_to_the_right_and_finds_the_point_again()
    {
        Camera camera = new SceneObject("camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 5, -5);
        camera.Transform.LookAt(Vector3.Zero);
        var point = new Vector3(1, 1, 0);

        Vector3 onScreen = camera.WorldToScreen(point);

        Assert.True(onScreen is { X: > 270, Y: > 480, Z: > 0 });
        AssertNear(point, camera.ScreenToWorld(onScreen));
        Assert.True(camera.Frustum.Sees(Bounds.Around(point, Vector3.One)));
        Assert.False(camera.Frustum.Sees(Bounds.Around(new Vector3(9, 0, 0), Vector3.One)));
        // This box lies behind the camera, whereas the one before lies in front of it but too far
        // to the side.
        Assert.False(camera.Frustum.Sees(Bounds.Around(new Vector3(0, 9, -9), Vector3.One)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
