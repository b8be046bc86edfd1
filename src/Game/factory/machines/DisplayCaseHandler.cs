namespace GlintDash.Factory;

/// <summary>
/// Lines up a case for every unlocked body part. The newest takes the last anchor and pushes the rest along.
/// </summary>
public sealed class DisplayCaseHandler : Component
{
    internal List<Transform> _lstAnchors = [];
    internal List<Showcase> _lstCases = [];

    private readonly List<Showcase> _lstDisplay = [];

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_UNLOCKPART, OnUnlockPart);

    protected override void OnStart()
    {
        _lstDisplay.Clear();
        _lstCases.FindAll(showcase => IdleInfoManager.Inst.PartIsUnlock(showcase.partType)).ForEach(Show);
    }

    protected override void OnDestroy() => Message.RemoveListener(MsgType.GAME_IDLE_UNLOCKPART, OnUnlockPart);

    private void OnUnlockPart(object? payload) => Show(_lstCases.Find(showcase => showcase.partType.Equals(payload)));

    private void Show(Showcase? showcase)
    {
        if (showcase is null || _lstDisplay.Count >= _lstAnchors.Count)
        {
            return;
        }

        showcase.Object.IsActive = true;
        _lstDisplay.Add(showcase);
        for (int back = 1; back <= _lstDisplay.Count; back++)
        {
            _lstDisplay[^back].Transform.Position = _lstAnchors[^back].Position;
        }
    }
}

/// <summary>The case that shows one body part.</summary>
public sealed class Showcase : Component
{
    public MergePartName partType;
}
