namespace GlintDash.Engine.Particles;

/// <summary>One live particle. Its position and velocity are in the space that its emitter simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The seconds it was born with.</summary>
    public float Life;
    public float LifeLeft;
    public float Size;
    public Color Color;

    /// <summary>What a mesh tumbles about; a sprite always turns in the plane of the screen.</summary>
    public Vector3 Axis;

    /// <summary>In degrees.</summary>
    public float Angle;

    /// <summary>In degrees a second.</summary>
    public float Spin;

    /// <summary>0 at birth, 1 at the end of its life.</summary>
    public readonly float Age => 1 - LifeLeft / Life;
}
