namespace GlintDash.Runner;

/// <summary>Replaces an obstacle with an effect, such as its flying pieces.</summary>
public sealed class WallDestoryer : Component, IAutoDestoryHolder
{
    internal Template? _prefEffect;
    internal float _delayEftDestory;
    internal Vector3 _eftPosOffset;

    /// <summary>A child that stays behind.</summary>
    internal Transform? _legacy;

    public void DoDestory()
    {
        _legacy?.SetParent(Transform.Parent);
        _prefEffect?.Spawn(Transform.Position + _eftPosOffset, Quaternion.Identity).Destroy(_delayEftDestory);

        // Off at once, or a runner freed by this very wall could run into it again before the frame ends.
        Object.IsActive = false;
        Object.Destroy();
    }
}
