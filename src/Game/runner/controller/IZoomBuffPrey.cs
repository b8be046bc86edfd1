namespace GlintDash.Runner;

/// <summary>What a road trigger can act on.</summary>
public interface IZoomBuffPrey
{
    /// <summary>The game time at which a road trigger last acted on it.</summary>
    float lastZoomBuffHitTime { get; }

    void OnZoomBuffHit(ZoomBuffTrigger? trigger);

    /// <summary>Whether it wears a part that suits the buff's stretch of the course.</summary>
    bool canMatchBuff(ZoomBuff buff);

    /// <summary>Ends the collider-free phase of that buff, if it is still the one in force.</summary>
    void RemoveBuff(ZoomBuff buff);
}
