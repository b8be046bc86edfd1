namespace GlintDash.Runner;

/// <summary>Shakes the camera through the impulse source on its object.</summary>
public sealed class CameraShark : Component
{
    private CameraImpulse? _inpulse;

    public static CameraShark? Inst { get; private set; }

    public void GenerateImpulse() => _inpulse?.Fire();

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => _inpulse = Get<CameraImpulse>();

    protected override void OnDestroy() => Inst = Inst == this ? null : Inst;
}
