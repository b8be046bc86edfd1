namespace GlintDash.Runner;

/// <summary>A developer's aid: how far to the right of its object a target lies.</summary>
public sealed class TestCrossDir : Component
{
    internal Transform _target = null!;
    internal float _distance;

    protected override void OnFrame() =>
        _distance = Vector3.Dot(Transform.Right, _target.Position - Transform.Position);
}
