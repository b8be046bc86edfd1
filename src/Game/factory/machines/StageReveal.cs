namespace GlintDash.Factory;

/// <summary>
/// Brings in the pieces of a line as its animator's stage reaches them: at once at the start, later with a pop.
/// </summary>
public sealed class StageReveal : Component
{
    internal Animator _line = null!;
    internal int _stage;
    internal List<SceneObject> _pieces = [];

    /// <summary>
    /// The pieces that spring up from the floor. Nothing may ride on them, since they are squashed flat.
    /// </summary>
    internal List<Transform> _looks = [];
    internal TweenParameter _pop = new();

    private bool _wasHidden;

    protected override void OnFrame()
    {
        bool isReached = _line.Number(MachineMainConveyor.StageNumber) >= _stage;
        foreach (SceneObject piece in _pieces)
        {
            piece.IsActive = isReached;
        }

        if (isReached && _wasHidden)
        {
            _looks.ForEach(Pop);
        }

        _wasHidden = !isReached;
        IsEnabled = !isReached;
    }

    private void Pop(Transform look)
    {
        look.ScaleTo(look.LocalScale, _pop.duration).Eased(_pop.ease);
        look.LocalScale *= new Vector3(1, 0.05f, 1);
    }
}
