namespace GlintDash.Engine;

public enum HapticStrength
{
    Light,
    Medium,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Pulse(HapticStrength strength);
}

/// <summary>The motor of a machine that has none.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Pulse(HapticStrength strength)
    {
    }
}
