namespace GlintDash.IdleEconomy;

/// <summary>
/// The floating stick: it appears wherever the finger lands outside the interface, and its base trails a finger that
/// is dragged beyond its reach, so that turning round is always a short move.
/// </summary>
public sealed class Joystick : Component
{
    /// <summary>How far the knob can be pushed, as a share of the screen's width.</summary>
    public const float Reach = 0.13f;

    /// <summary>A push this small is the tremble of a finger that is only resting.</summary>
    private const float DeadZone = 0.08f;

    public bool IsHeld { get; private set; }

    /// <summary>The screen point of the base.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>The knob's offset from the base, up to length 1, with Y up.</summary>
    public Vector2 Push { get; private set; }

    public float Horizontal => IsPushed ? Push.X : 0;

    public float Vertical => IsPushed ? Push.Y : 0;

    private bool IsPushed => Push.Length() > DeadZone;

    /// <summary>Lets go until the finger lands again.</summary>
    public void Release()
    {
        IsHeld = false;
        Push = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (Input.TouchBegan && !UIRoot.IsPointerOverUI)
        {
            IsHeld = true;
            Origin = Input.TouchPosition;
        }

        if (!IsHeld || !Input.IsTouching)
        {
            Release();
            return;
        }

        float reach = Reach * Device.Current.ScreenSize.X;
        Vector2 pull = (Input.TouchPosition - Origin) / reach;
        Push = pull.Length() > 1 ? pull.Normalized : pull;
        Origin += (pull - Push) * reach;
    }

    protected override void OnDisable() => Release();
}
