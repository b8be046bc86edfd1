namespace GlintDash.Factory;

/// <summary>A unit with a property pad.</summary>
public interface IUpgradableInfoSend
{
    /// <summary>Has the upgrade panel show this unit's properties at their saved stages.</summary>
    void SendUpgradableInfo();
}
