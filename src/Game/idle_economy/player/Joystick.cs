using GlintDash.UI.Idle;

namespace GlintDash.IdleEconomy;

/// <summary>
/// The floating stick: it appears wherever the finger lands outside the interface, and its base trails a finger that
/// is dragged beyond its reach, so that turning round is always a short move.
/// </summary>
public sealed class Joystick : Component
{
    /// <summary>How far the knob can be pushed, in UI units.</summary>
    public const float Reach = 76;

    /// <summary>A push this small is the tremble of a finger that is only resting.</summary>
    private const float DeadZone = 0.08f;

    private UIJoystick? _view;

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
        _view?.Visible = false;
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

        float reach = Reach * UIRoot.PixelScale;
        Vector2 pull = (Input.TouchPosition - Origin) / reach;
        Push = pull.Length() > 1 ? pull.Normalized : pull;
        Origin += (pull - Push) * reach;

        // Under every window.
        _view ??= UIRoot.Current.Add(UIJoystick.CreateInstance(), 0);
        _view.Visible = true;
        _view.Place(Origin, Input.TouchPosition);
    }

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => _view?.Dispose();
}
