namespace GlintDash.UI;

/// <summary>
/// Lets an emitter's particles drift for a while, then draws them to an end point as their life runs out.
/// </summary>
public sealed class ParticleEndPosFixer : Component
{
    /// <summary>When set, its position is the end point in place of <see cref="posEnd"/>.</summary>
    public SceneObject? objEnd;

    public Vector3 posEnd;

    /// <summary>The seconds of a particle's life before the pull starts.</summary>
    internal float timeDelay;

    /// <summary>The pull, from 0 to 1, over the rest of that life.</summary>
    internal Curve ani = Curve.Linear((0, 0), (1, 1));

    private ParticleEmitter? _tgtPs;

    protected override void OnCreate()
    {
        _tgtPs = Get<ParticleEmitter>();
        _tgtPs?.InWorldSpace = true;
    }

    protected override void OnPhysicsStep()
    {
        if (_tgtPs is not { IsPlaying: true })
        {
            return;
        }

        Vector3 end = objEnd.IsAlive() ? objEnd.Transform.Position : posEnd;
        foreach (ref Particle particle in _tgtPs.Particles)
        {
            Pull(ref particle, end);
        }
    }

    /// <summary>Takes back the last step's pull and applies this one's.</summary>
    private void Pull(ref Particle particle, Vector3 end)
    {
        float pulledLife = particle.Life - timeDelay;
        float before = 1 - (particle.LifeLeft + Clock.Delta) / pulledLife;
        float lastPull = ani.At(before);
        if (before <= 0 || lastPull >= 1)
        {
            return;
        }

        Vector3 adrift = (particle.Position - end * lastPull) / (1 - lastPull);
        particle.Position = Vector3.Lerp(adrift, end, Scalar.Clamp01(ani.At(1 - particle.LifeLeft / pulledLife)));
        particle.Spin = 0;
    }
}
