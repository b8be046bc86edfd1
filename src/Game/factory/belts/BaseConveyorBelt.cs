namespace GlintDash.Factory;

/// <summary>
/// A chain of points, each holding one item as its child. An item glides to its point and moves on when the next is
/// free, so items queue without any collision test.
/// </summary>
public class BaseConveyorBelt : Component
{
    public List<Transform> lstPoint = [];

    /// <summary>The items riding, in the order they joined.</summary>
    public List<Transform> lstProps = [];
    public float conveyorSpeed;
    public float distanceThershold;

    /// <summary>The number of points in use, counted from the first.</summary>
    public int pointLenth;
    public bool isFlow = true;

    public bool canAdd => CanAdd(0);

    public int LastIndex => lstPoint.Count - 1;

    public bool CanAdd(int index) => HasPoint(index) && lstPoint[index].ChildCount == 0;

    public bool NextPointIsEmpty(int index) => index < pointLenth - 1 && CanAdd(index + 1);

    /// <summary>The item that sits under a point, arrived or not.</summary>
    public Transform? PropAt(int index) => HasPoint(index) && !CanAdd(index) ? lstPoint[index].Child(0) : null;

    public Transform? AddProp(Transform prop) => AddProp(0, prop);

    /// <summary>The point that the item now glides to, or null when that is taken or the item already rides.</summary>
    public Transform? AddProp(int index, Transform prop)
    {
        if (!CanAdd(index) || lstProps.Contains(prop))
        {
            return null;
        }

        prop.SetParent(lstPoint[index]);
        ForcedToJoin(prop, lstPoint[index]);
        return lstPoint[index];
    }

    /// <summary>Takes the item off a point, but only once it has arrived there.</summary>
    public Transform? RemoveProp(int index)
    {
        if (PropAt(index) is not { } prop || prop.LocalPosition.Length() >= distanceThershold)
        {
            return null;
        }

        prop.SetParent(null);
        lstProps.Remove(prop);
        return prop;
    }

    /// <summary>Takes on an item that already sits under one of the points.</summary>
    public void ForcedToJoin(Transform prop, Transform? parent)
    {
        if (lstPoint.Count > 0 && !lstProps.Contains(prop))
        {
            prop.Object.Get<LayItem>()?.BePickAgain(false);
            lstProps.Add(prop);
        }
    }

    /// <summary>
    /// Sets item i down on point i, where that is free and in use, and never on the last point. Answers how many it
    /// placed; the others stay where they are.
    /// </summary>
    public int SetInitAdd(List<Transform> props)
    {
        int placed = 0;
        for (int i = 0; i < props.Count && i < Math.Min(LastIndex, pointLenth); i++)
        {
            if (AddProp(i, props[i]) is not null)
            {
                props[i].LocalPosition = Vector3.Zero;
                placed++;
            }
        }

        return placed;
    }

    public void SetPointLenthAdd(int length) => pointLenth = Math.Max(pointLenth, length);

    public void SetFlowState() => isFlow = !isFlow;

    /// <summary>Passes the item that has arrived at a point to a point of another belt, if that is free.</summary>
    public void HandOver(int index, BaseConveyorBelt receiver, int receiverIndex)
    {
        if (receiver.CanAdd(receiverIndex) && RemoveProp(index) is { } prop)
        {
            receiver.AddProp(receiverIndex, prop);
        }
    }

    protected override void OnFrame()
    {
        if (!isFlow)
        {
            return;
        }

        float stride = Clock.Delta * conveyorSpeed * IdleGameCfg.Inst.beltFlowCft;
        for (int i = 0; i < lstProps.Count; i++)
        {
            Transform prop = lstProps[i];
            int index = prop is { IsDestroyed: false, Parent: { } point } ? lstPoint.IndexOf(point) : -1;
            if (index < 0)
            {
                lstProps.RemoveAt(i--);
            }
            else if (prop.LocalPosition.Length() <= distanceThershold && NextPointIsEmpty(index))
            {
                prop.SetParent(lstPoint[index + 1]);
            }
            else
            {
                // A waiting item settles on its point, so it is never left on the very edge of having arrived.
                prop.LocalPosition = Vector3.MoveTowards(prop.LocalPosition, Vector3.Zero, stride);
            }
        }
    }

    private bool HasPoint(int index) => index >= 0 && index < lstPoint.Count;
}
