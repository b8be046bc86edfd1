namespace GlintDash.Factory;

/// <summary>The end of a line: lays items out for the player or, once the next line works, hands them to it.</summary>
public sealed class DischangeProp : Component
{
    public const string NoStation = "None";

    /// <summary>The record of the station whose unlock opens the way to the next line.</summary>
    public string id = NoStation;

    /// <summary>Whether all that lay on the pick points has gone on to the next line.</summary>
    public bool isJustUnlock;

    internal int _dischangePointIndex;
    internal List<Transform> _lstTransf = [];
    internal TweenParameter _moveTween = new();
    internal BaseConveyorBelt _obtainBelt = null!;
    internal BaseConveyorBelt? _deliverBelt;
    internal SceneObject? _model;

    private readonly List<Transform> _waiting = [];

    protected override void OnFrame()
    {
        bool isOpen = id != NoStation && MachineRecords.IsUnlocked(id);
        if (isOpen && _deliverBelt is not null)
        {
            isJustUnlock = isJustUnlock || _deliverBelt.SetInitAdd(_lstTransf.Occupants(_waiting)) == _waiting.Count;
            _obtainBelt.HandOver(_dischangePointIndex, _deliverBelt, 0);
        }
        else
        {
            LayOut();
        }

        if (isOpen && (isJustUnlock || _deliverBelt is null))
        {
            _model?.IsActive = false;
        }
    }

    private void LayOut()
    {
        if (_lstTransf.GetNoChlidTransform() is not { } point
            || _obtainBelt.RemoveProp(_dischangePointIndex) is not { } prop)
        {
            return;
        }

        prop.SetParent(point);
        prop.MoveLocalTo(Vector3.Zero, _moveTween.duration).Eased(_moveTween.ease).WhileInPlace()
            .WhenDone(prop.Object.Require<LayItem>(), static item => item.BePickAgain(true));
    }
}
