namespace GlintDash.Runner;

/// <summary>A free mover that the finger also drags along X, and that faces the way it really goes.</summary>
public class HHandleVoyager : Voyager
{
    /// <summary>How far a drag across the whole screen moves it.</summary>
    public static float hSpeed = 9.5f;

    private HHandleCompass _hcompass = null!;
    private Vector3 _face2;

    protected override void OnCreate()
    {
        base.OnCreate();
        _hcompass = Object.Require<HHandleCompass>();
    }

    protected override void Moveing()
    {
        _face2 = Step + Vector3.Right * _hcompass.deltaX * hSpeed;
        Shift(_face2);
    }

    protected virtual void Shift(Vector3 step) => Transform.Position += step;

    protected override void Facing(Vector3 direction) => base.Facing(_face2.Normalized);
}
