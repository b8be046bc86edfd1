/*
 * Each frame while isAutoMove is set, or whenever MoveTowards is called, it turns part of the way
 * towards the current waypoint and advances.
 */
namespace GlintDash.Factory;

/// <summary>Steers its object from waypoint to waypoint, and stays at the last.</summary>
public class AutomaticMove : Component
{
    public List<Transform> lstMoveTarget = [];
    public bool isAutoMove;
    public float moveSpeed;
    public float rotaSpeed;
    public float moveThreshold;

    private int _presentTarget;

    public virtual void MoveTowards()
    {
        // True for an empty list, which has no waypoint to index.
        if (_presentTarget >= lstMoveTarget.Count)
        {
            return;
        }

        Vector3 way = lstMoveTarget[_presentTarget].Position - Transform.Position;
        if (way.Length() <= moveThreshold)
        {
            // Stops at the last index, so the object rests there but sets off again if that
            // waypoint moves beyond the threshold.
            _presentTarget = Math.Min(_presentTarget + 1, lstMoveTarget.Count - 1);
            return;
        }

        float turn = Scalar.Clamp01(Clock.Delta * rotaSpeed);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Facing(way), turn);
        // Moves along its own facing, not straight at the waypoint, so a low rotaSpeed gives wide
        // curves.
        Transform.Position += Transform.Forward * moveSpeed * Clock.Delta;
    }

    protected override void OnFrame()
    {
        if (isAutoMove)
        {
            MoveTowards();
        }
    }
}
