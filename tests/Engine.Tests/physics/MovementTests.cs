/*
 * Moves a character against walls and strikes a rigid body, then compares where they end up with
 * results worked out by hand.
 */
namespace GlintDash.Tests;

public sealed class MovementTests : WorldTest
{
    [Fact]
    public void AMoverSlidesAlongAThinWallAndStopsInTheCorner()
    {
        new SceneObject("Back").Add(
            new BoxCollider { Center = new Vector3(0, 1, 2), Size = new Vector3(40, 2, 0.02f), IsSolid = true });
        new SceneObject("Side").Add(
            new BoxCollider { Center = new Vector3(8, 1, 0), Size = new Vector3(0.02f, 2, 40), IsSolid = true });
        CharacterMover mover = new SceneObject("Walker").Add(new CharacterMover { Center = Vector3.Up });

        mover.Move(new Vector3(5, 0, 5));
        // The wall's face is at z = 1.99 and the mover stops 0.5 short of it, at 1.49, while its
        // way along X is kept. A move this long must not skip a wall only 0.02 thick.
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 0, 1.49f), mover.Transform.Position), 0.01f);

        mover.Move(new Vector3(50, -3, 50));
        Assert.Equal(0, Vector3.Distance(new Vector3(7.49f, 0, 1.49f), mover.Transform.Position), 0.01f);
    }

    [Fact]
    public void AStruckBodyFliesAndTumblesOnlyOnceItIsFree()
    {
        RigidBody body = new SceneObject("Crate").Add(new RigidBody { Mass = 2 });
        // The blow lands below the centre, which makes the body spin. It is struck while still
        // kinematic and has to keep the push until it is freed.
        body.Strike(new Vector3(0, 0, 8), -Vector3.Up);
        Run(1);
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        body.IsKinematic = false;
        Run(1);
        // An impulse of 8 on a mass of 2 gives a speed of 4, so 4 after 1 s.
        Assert.Equal(4, body.Transform.Position.Z, 0.1f);
        Assert.Equal(-Space.Gravity / 2, body.Transform.Position.Y, 0.2f);
        Assert.NotEqual(Quaternion.Identity, body.Transform.Rotation);
    }
}
