/*
 * Spawns an effect at the start and again whenever the interval has gone by. Effects with a
 * lifetime are destroyed after it; the others are kept in a list and go with the spawner.
 */
namespace GlintDash.Runner;

/// <summary>Shows an effect over and over where a runner is held up, for as long as the buff lasts.</summary>
public sealed class BuffEffectSpawner : Component
{
    private const float AsLongAsTheSpawner = -1;

    internal Vector3 _offsetPos;
    internal Template _prefEffect = null!;
    internal float _itvSpawning;
    internal float _lifeTime = AsLongAsTheSpawner;

    private readonly List<SceneObject> _lstEffect = [];
    private float _time4Spawning;

    protected override void OnStart() => Spawn();

    protected override void OnFrame()
    {
        if (Clock.Time >= _time4Spawning)
        {
            Spawn();
        }
    }

    protected override void OnDestroy() => _lstEffect.ForEach(static effect => effect.Destroy());

    private void Spawn()
    {
        // The offset is added in world axes and doesn't turn with the spawner.
        SceneObject effect = _prefEffect.Spawn(Transform.Position + _offsetPos, Transform.Rotation);
        if (_lifeTime == AsLongAsTheSpawner)
        {
            _lstEffect.Add(effect);
        }
        else
        {
            effect.Destroy(_lifeTime);
        }

        // Counted from now, so a long frame brings one effect, not several to catch up.
        _time4Spawning = Clock.Time + _itvSpawning;
    }
}
