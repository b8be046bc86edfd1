/*
 * Lay adds a short stretch with a door on each half of the road, and records the pair on the site
 * with its two parts and its good side.
 */
using GlintDash.Content.Creature;

namespace GlintDash.Content.Runner;

/// <summary>Two doors side by side, a few strides before the terrain that one of them suits.</summary>
internal static class DoorPair
{
    private const float Length = 8;
    private const float Threshold = 1;

    public static void Lay(Site site, MergePartName good, MergePartName other)
    {
        Stretch stretch = site.LayRoad("Doors", Length);
        // The count is read before the add, so the first pair is number 1.
        site.DoorPairs.Add(new Watchdog
        {
            orderInRoad = site.DoorPairs.Count + 1,
            leftGood = site.GoodSide < 0,
            _doorLeft = Door(stretch, -1),
            _doorRight = Door(stretch, 1),
            _buffBest = PartCatalog.AtDoor(good),
            _buffOther = PartCatalog.AtDoor(other),
        });
        // Last, since leftGood must be read from this pair's side.
        site.ChooseNextGoodSide();
    }

    private static FrankensteinPartDoor Door(Stretch stretch, int side)
    {
        SceneObject door = stretch.Spot("Door", Threshold, side * Road.HalfWidth / 2);
        // With side 1 it spans 0 to HalfWidth, so the two boxes meet mid-road.
        door.Add(new BoxCollider
        {
            Size = new Vector3(Road.HalfWidth, 8, 0.5f),
            Layers = RaceLayers.Only(RaceLayers.Runners),
        });
        return DoorGate.Furnish(door);
    }
}
