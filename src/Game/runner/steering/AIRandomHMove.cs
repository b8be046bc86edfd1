/*
 * Supplies a rival's sideways drift through the inherited deltaX in place of a finger drag.
 * RivalMind says when a decision is due; NextDoor then finds a door, and the side of the runner it
 * lies on gives the drift its sign. Between decisions deltaX keeps its value.
 */
namespace GlintDash.Runner;

/// <summary>
/// A rival's steering: now and then it picks a door ahead, and drifts to that side until it thinks again.
/// </summary>
public sealed class AIRandomHMove : HHandleCompass
{
    private const float Drift = 0.01f;

    public Transform? target;
    public PathRoute route = null!;

    internal Vector2 _timeRange = new(1, 2);
    internal float _goodProbability;

    private float _nextCheckTime;

    protected override void OnFrame()
    {
        if (lockDirection || locked || isMoveUp)
        {
            deltaX = 0;
        }
        else if (RivalMind.IsTimeToDecide(ref _nextCheckTime, _timeRange))
        {
            target = NextDoor(RivalMind.WantsGoodDoor(_goodProbability));
            // With no matching door ahead, the former drift goes on.
            if (target is not null)
            {
                deltaX = Vector3.Dot(Transform.Right, target.Position - Transform.Position) < 0 ? -Drift : Drift;
            }
        }
    }

    private Transform? NextDoor(bool isGood)
    {
        float reached = route.GetClosestDistanceAlongPath(Transform.Position);
        foreach (Transform door in FrankensteinPartDoor.allDoors)
        {
            // The first match in list order wins, whether or not it is the nearest.
            if (RivalMind.IsGood(door) == isGood && route.GetClosestDistanceAlongPath(door.Position) >= reached)
            {
                return door;
            }
        }

        return null;
    }
}
