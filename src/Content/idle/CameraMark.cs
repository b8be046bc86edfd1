namespace GlintDash.Content.Idle;

/// <summary>
/// What the factory's camera follows: the doctor, held inside the view box of the map that is shown, so that the
/// picture stops at the walls and the road instead of sliding out over the grass when he walks along an edge.
/// </summary>
internal sealed class CameraMark : Component
{
    internal Transform _doctor = null!;

    /// <summary>Each map with the box that its marks stay in. The first whose map is shown counts.</summary>
    internal (SceneObject Map, Plot View)[] _views = [];

    protected override void OnLateFrame()
    {
        Vector3 at = _doctor.Position;
        for (int i = 0; i < _views.Length; i++)
        {
            if (_views[i].Map.IsActiveInScene)
            {
                at = _views[i].View.Clamp(at);
                break;
            }
        }

        Transform.Position = at;
    }
}
