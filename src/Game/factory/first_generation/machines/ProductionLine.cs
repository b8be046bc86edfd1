/*
 * Counts down while isCreate is set and, at each end, spawns an object here and sends it to a
 * place that NextPlace draws. Two lists share the places between them: those still to be drawn and
 * those already used.
 */
namespace GlintDash.Factory;

/// <summary>
/// A decoration that throws out a spinning object every second, onto each of its places in turn at random.
/// </summary>
public sealed class ProductionLine : Component
{
    private const float UsualTiming = 1;

    public bool isCreate;
    public Template? _createPref;
    public List<Transform> _lstPlacePosition = [];
    public float _randomOffset;
    public TweenParameter _tweenElement = new();

    private readonly List<Transform> _lstAlreadyNumber = [];
    private float _timing = UsualTiming;
    private float _time;

    public void ReviseTiming() => _timing = UsualTiming;

    public void OnUnlockDNA(object? payload) => ReviseTiming();

    protected override void OnFrame()
    {
        // With isCreate off the countdown stands still. _time starts at 0, so the first throw
        // comes at once.
        if (isCreate && (_time -= Clock.Delta) < 0)
        {
            _time = _timing;
            Throw();
        }
    }

    private void Throw()
    {
        if (_createPref is null || NextPlace() is not { } place)
        {
            return;
        }

        SceneObject thrown = _createPref.Spawn(Transform);
        thrown.Transform.LocalPosition = Vector3.Zero;
        thrown.Get<SpinSelf>()?.SetSpin(isSpin: true, new Vector3(0, Chance.Range(0, 180), Chance.Range(70, 90)));
        thrown.Transform.MoveTo(place.Position + HandyTools.RandomVector3(_randomOffset).Flat, _tweenElement.duration)
            .Eased(_tweenElement.ease);
    }

    /// <summary>
    /// Refills when one place is left, not when none is. With A, B and C, drawing B and then A
    /// leaves C, and the next draw is from all three again, so A may come twice running. A single
    /// place is simply reused, and with none the result is null.
    /// </summary>
    private Transform? NextPlace()
    {
        if (_lstPlacePosition.Count <= 1)
        {
            _lstPlacePosition.AddRange(_lstAlreadyNumber);
            _lstAlreadyNumber.Clear();
        }

        Transform? place = _lstPlacePosition.GetTransformRandom();
        if (place is not null)
        {
            _lstPlacePosition.Remove(place);
            _lstAlreadyNumber.Add(place);
        }

        return place;
    }
}
