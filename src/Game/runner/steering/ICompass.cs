namespace GlintDash.Runner;

/// <summary>Tells a mover which way to go.</summary>
public interface ICompass
{
    Vector3 direction { get; }

    /// <summary>Works out this frame's direction.</summary>
    void Navigate();

    /// <summary>Sets the way to go when nothing steers.</summary>
    void FullRudder(Vector3 rudder);
}
