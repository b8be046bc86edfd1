namespace GlintDash.Factory;

/// <summary>The prices of a conveyor-map pay pad.</summary>
public sealed class UpgradedConfig
{
    public int unlockDeplete;

    /// <summary>
    /// The price of each upgrade, never empty. A single 0 makes a pad that is finished once it is bought.
    /// </summary>
    public List<int> lstGradeDeplete = [0];
}
