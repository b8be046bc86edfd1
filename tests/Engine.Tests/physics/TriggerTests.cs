/*
 * Places pairs of colliders, steps the world and checks which trigger calls their objects hear.
 * Listen attaches a Listener that writes each call into one shared list, so the tests see the
 * order across objects as well as the calls themselves. An object's name appears in that text and,
 * through Place, also picks its collider when none is given. The last test casts a ray instead and
 * needs no listener.
 */
namespace GlintDash.Tests;

public sealed class TriggerTests : WorldTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Offsets lie just inside or just outside contact, and the misses on a diagonal still have
    /// overlapping bounding boxes. Two spheres of radius 0.5 at (0.75, 0.75) are 1.06 apart and
    /// miss. A sphere at (0.8, 0.8) is 0.42 from the box's corner and touches, but at (0.9, 0.9) it
    /// is 0.57 away and does not.
    /// </summary>
    public static TheoryData<string, string, float, float, bool> Placements => new()
    {
        { "sphere", "sphere", 0.99f, 0, true },
        { "sphere", "sphere", 0.75f, 0.75f, false },
        { "sphere", "box", 0.8f, 0.8f, true },
        { "sphere", "box", 0.9f, 0.9f, false },
        { "capsule", "sphere", 0, 1.45f, true },
        { "capsule", "box", 0.8f, 1.3f, true },
        { "capsule", "box", 0.9f, 1.4f, false },
        { "capsule", "capsule", 0.9f, 1, true },
        { "capsule", "capsule", 0.8f, 1.8f, false },
        { "box", "diamond", 1.15f, 0, true },
        { "box", "diamond", 0.9f, 0.9f, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void ShapesMeetOnlyWhereTheyReallyOverlap(string first, string second, float x, float y, bool meet)
    {
        Listen(Place(first, Vector3.Zero));
        Place(second, new Vector3(x, y, 0));
        Step();
        Assert.Equal(meet, _heard.Count > 0);
    }

    [Fact]
    public void BothObjectsHearEnterStayAndExit()
    {
        Collider ball = Listen(Place("sphere", Vector3.Zero));
        Listen(Place("box", Vector3.Zero));
        // The first step brings enter and the second stay. After the move, the second step must
        // add nothing to the single exit.
        Step(2);
        ball.Transform.Position = new Vector3(0, 0, 5);
        Step(2);
        Assert.Equal(["enter box", "enter sphere", "stay box", "stay sphere", "exit box", "exit sphere"], _heard);
    }

    [Fact]
    public void SwitchingOffAndOnWithinOneStepEntersAgain()
    {
        Collider ball = Listen(Place("sphere", Vector3.Zero));
        Place("box", Vector3.Zero);
        Step();
        // Both changes happen between two steps, so comparing only the state at each step would
        // miss them.
        ball.IsEnabled = false;
        ball.IsEnabled = true;
        Step();
        Assert.Equal(["enter box", "exit box", "enter box"], _heard);
    }

    [Theory]
    [InlineData(true, "enter near", "enter far")]
    [InlineData(false)]
    public void ASweptColliderMeetsThinVolumesInTheOrderOfItsWay(bool isSwept, params string[] expected)
    {
        // The far volume is placed first, so the expected order cannot come from the order of
        // creation.
        Place("far", new Vector3(0, 0, 7), new BoxCollider { Size = new Vector3(4, 4, 0.01f) });
        Place("near", new Vector3(0, 0, 3), new BoxCollider { Size = new Vector3(4, 4, 0.01f) });
        Collider dart = Listen(Place("dart", Vector3.Zero, new SphereCollider { Radius = 0.1f, IsSwept = isSwept }));
        // This step gives the dart a known starting place. The sweep then runs from there to z =
        // 10, across both volumes.
        Step();
        dart.Transform.Position = new Vector3(0, 0, 10);
        Step();
        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void AColliderIgnoresLayersItDoesNotAccept()
    {
        // Layers is a bit mask, and 1 << 3 accepts layer 3 alone.
        Listen(Place("picky", Vector3.Zero, new SphereCollider { Layers = 1 << 3 }));
        Place("box", Vector3.Zero);
        Place("sphere", Vector3.Zero).Object.Layer = 3;
        Step();
        Assert.Equal(["enter sphere"], _heard);
    }

    [Fact]
    public void ARayFindsTheNearestColliderWithinItsRange()
    {
        Place("box", new Vector3(0, 0, 9));
        Collider near = Place("sphere", new Vector3(0, 0, 4));
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        (Collider hit, float distance) = Space.Current.Cast(ray, 20)!.Value;

        Assert.Same(near, hit);
        // The sphere's centre is at 4 and its radius is 0.5. The box at 9 was placed first and
        // must not win, and a range of 3 ends before either.
        Assert.Equal(3.5f, distance, 0.01f);
        Assert.Null(Space.Current.Cast(ray, 3));
    }

    private static Collider Place(string name, Vector3 position, Collider? collider = null)
    {
        var thing = new SceneObject(name);
        // A diamond is a box turned by 45 degrees about Z, which reaches 0.71 instead of 0.5 along
        // X.
        thing.Transform.SetPose(position, Quaternion.FromAngles(0, 0, name == "diamond" ? 45 : 0));
        return thing.Add(collider ?? name switch
        {
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new BoxCollider(),
        });
    }

    private Collider Listen(Collider collider)
    {
        collider.Object.Add(new Listener(_heard));
        return collider;
    }

    private sealed class Listener(List<string> heard) : Component
    {
        protected internal override void OnTriggerEnter(Collider other) => heard.Add($"enter {other.Object}");

        protected internal override void OnTriggerStay(Collider other) => heard.Add($"stay {other.Object}");

        protected internal override void OnTriggerExit(Collider other) => heard.Add($"exit {other.Object}");
    }
}
