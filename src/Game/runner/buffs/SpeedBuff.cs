namespace GlintDash.Runner;

/// <summary>A change to a runner's speed. A new record changes nothing.</summary>
public class SpeedBuff
{
    /// <summary>When not zero, the steering is held fully this way while the buff is in force.</summary>
    public Vector3 direction;
    public float multi = 1;
    public float delta;

    public static float CalBuffValue(SpeedBuff buff, float baseValue) => buff.multi * baseValue + buff.delta;
}
