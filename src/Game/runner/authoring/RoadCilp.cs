/*
 * Collects a segment's direct children by name into entrances and exits, and uses them to place
 * the segment and to lay its path. Init has to run first, and again when the joints change,
 * because the docking and path methods read its lists. The path component is found or made on
 * first need by InitPath, which the path methods call themselves.
 */
using GlintDash.Engine.Paths;

namespace GlintDash.Runner;

/// <summary>
/// A road segment's joints: it finds its ways in and out, docks to another, and lays a path between them.
/// </summary>
public sealed class RoadCilp : Component
{
    public const string IN = "In";
    public const string OUT = "Out";
    public const string PATH = "Path";

    public BezierPath mainPath = null!;

    private readonly List<Transform> _lstEntrance = [];
    private readonly List<Transform> _lstExit = [];
    private bool _pathIsInit;

    public int exitCount => _lstExit.Count;

    public void Init()
    {
        _lstEntrance.Clear();
        _lstExit.Clear();
        CLog.Log($"获取到{Transform.ChildCount}个子物体");
        foreach (Transform child in Transform.Children)
        {
            (child.Name switch { IN => _lstEntrance, OUT => _lstExit, _ => null })?.Add(child);
        }
    }

    public Transform? GetExit(int index)
    {
        if (index >= 0 && index < _lstExit.Count)
        {
            return _lstExit[index];
        }

        Log.Error("超出出口列表长度");
        return null;
    }

    /// <summary>Turns and moves the segment so that one of its entrances lands on the target.</summary>
    public void Splicing(Transform target, int entranceIndex)
    {
        // The turn comes first because it moves the entrance; the offset is then measured from
        // where the entrance has ended up.
        Transform.Rotation = target.Rotation;
        Transform.Position += target.Position - _lstEntrance[entranceIndex].Position;
    }

    public void InitPath()
    {
        if (_pathIsInit)
        {
            return;
        }

        _pathIsInit = true;
        Transform path = Transform.Find(PATH) ?? Object.Child(PATH).Transform;
        (path.LocalPosition, path.LocalRotation, path.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        mainPath = path.Object.Get<BezierPath>() ?? path.Object.Add<BezierPath>();
    }

    /// <summary>
    /// Makes the next InitPath look the path up again and reset its local pose; the points stay as
    /// they are.
    /// </summary>
    public void ResetPath() => _pathIsInit = false;

    public void SetSegmentPath()
    {
        InitPath();
        // Anchors 0 and 1 are the path's points 0 and 3, so the control points between them are
        // left alone.
        mainPath.SetAchorPoint(0, _lstEntrance[0].LocalPosition);
        mainPath.SetAchorPoint(1, _lstExit[0].LocalPosition);
    }

    public void SetPathPointX() => Flatten(axis: 0);

    public void SetPathPointY() => Flatten(axis: 1);

    public void SetPathPointZ() => Flatten(axis: 2);

    /// <summary>
    /// Copies the first point's value on the axis to the others: with a first Y of 2, each point
    /// ends at Y = 2.
    /// </summary>
    private void Flatten(int axis)
    {
        InitPath();
        for (int i = 1; i < mainPath.PointCount; i++)
        {
            mainPath[i] = mainPath[i].WithElement(axis, mainPath[0][axis]);
        }
    }
}
