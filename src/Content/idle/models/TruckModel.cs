/*
 * Assembles the truck's fixed parts into one shape on the given object, then hangs two doors on it
 * as child objects. Build returns the doors' transforms, left then right, so that a caller can
 * swing them apart from the body.
 */
namespace GlintDash.Content.Idle;

/// <summary>The delivery truck, heading north with its back doors open.</summary>
internal static class TruckModel
{
    /// <summary>
    /// The cargo box is 3 long and centred at Back + 1.5, so it runs from -2.2 to 0.8; the doors
    /// are placed from here too.
    /// </summary>
    private const float Back = -2.2f;

    public static (Transform LeftDoor, Transform RightDoor) Build(SceneObject truck)
    {
        Shape sticker = Shapes.Flat(Outline.Circle(0.72f)).Paint(Palette.Orange)
            + Shapes.Flat(Outline.Star(0.55f, 0.27f)).Move(0, 0, -0.01f).Paint(Palette.White);
        // Thin layers sit just clear of what they cover, or the surfaces would flicker: the roof
        // is at 0.55 + 1.8 = 2.35 and the sticker at 2.36. One wheel becomes four, repeated from z
        // -1.3 to 1.5 and then mirrored across x.
        truck.Show(Shapes.Box(2.1f, 1.8f, 3, 0.16f, 2).StandOn(0.55f).Move(0, 0, Back + 1.5f).Paint(Palette.White)
            + Shapes.Box(2.14f, 0.3f, 2.7f, 0).StandOn(0.9f).Move(0, 0, Back + 1.5f).Paint(Palette.Orange)
            + sticker.Turn(90, 0, 0).Move(0, 2.36f, Back + 1.5f)
            + Shapes.Flat(Outline.Rectangle(1.75f, 1.45f).Rounded(0.1f)).Move(0, 1.45f, Back - 0.01f).Paint(Palette.Ink)
            + Shapes.Box(2, 1.4f, 1.45f, 0.3f, 2).StandOn(0.5f).Move(0, 0, 1.55f).Paint(Palette.Orange)
            + Shapes.Box(2.04f, 0.5f, 0.8f, 0.1f).StandOn(1.15f).Move(0, 0, 1.6f).Paint(Palette.Sky)
            + Shapes.Box(2.2f, 0.26f, 4.6f, 0.1f).StandOn(0.36f).Paint(Palette.Slate)
            + Shapes.Box(0.3f, 0.16f, 0.1f, 0).Move(0.8f, 0.5f, Back - 0.1f).Mirrored().Paint(Palette.Red)
            + Wheel(0.45f).Move(1, 0.45f, -1.3f).Repeat(2, 0, 0, 2.8f).Mirrored());
        return (Door(truck, side: -1), Door(truck, side: 1));
    }

    /// <summary>
    /// The hub is 0.04 wider than the tyre, so it shows on both faces once the turn lays the axle
    /// along x.
    /// </summary>
    public static Shape Wheel(float radius) =>
        (Shapes.Cylinder(radius, 0.34f, 0.08f, 10).Paint(Palette.Ink)
            + Shapes.Cylinder(radius / 2, 0.38f, 0, 8).Paint(Palette.White)).Turn(0, 0, 90);

    private static Transform Door(SceneObject truck, int side)
    {
        SceneObject door =
            truck.Child("Door", new Vector3(side * 0.98f, 1.45f, Back - 0.06f), Vector3.Up * side * -120);
        // Shifting the panel by half its 0.96 width puts its outer edge on the door's origin, so
        // turning the transform swings it as on a hinge.
        door.Show(
            (Shapes.Box(0.96f, 1.6f, 0.1f, 0.04f).Paint(Palette.White)
                + Shapes.Box(0.96f, 0.3f, 0.12f, 0).Move(0, -0.4f, 0).Paint(Palette.Orange))
            .Move(side * -0.48f, 0, 0));
        return door.Transform;
    }
}
