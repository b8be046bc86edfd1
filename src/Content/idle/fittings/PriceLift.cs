namespace GlintDash.Content.Idle;

/// <summary>
/// A pad's price, afloat over the doctor's head while he stands on the pad: his body covers the price painted on
/// it, and that is just when he wants to read it. The painted price fades meanwhile, so that the same number never
/// shows twice, once whole over his head and once as a stub beside his feet.
/// </summary>
internal sealed class PriceLift : Component
{
    /// <summary>How far above his crown the plate floats, clear of his hair.</summary>
    private const float Headroom = 0.75f;

    private const float FadePerSecond = 8;

    internal Plot _plot;
    internal TextRenderer _floor = null!;
    internal SpriteRenderer _coin = null!;
    internal SceneObject _sign = null!;
    internal TextRenderer _shown = null!;

    private bool _isLifted;
    private float _floorOpacity = 1;

    /// <summary>Floats over the doctor a copy of the price painted on a pad's face.</summary>
    public static void Build(SceneObject holder, Plot plot, SceneObject face, TextRenderer price, SpriteRenderer coin)
    {
        SceneObject tile = face.Transform.Parent!.Object;
        SceneObject sign = tile.Sign(StackVeil.Crown + Headroom);
        sign.Require<SignVeil>()._isOverDoctor = true;
        TextRenderer shown = sign.Plated(KitPictures.Icon("coin"));
        sign.IsActive = false;
        holder.Add(new PriceLift { _plot = plot, _floor = price, _coin = coin, _sign = sign, _shown = shown });
    }

    protected override void OnLateFrame()
    {
        bool isLifted = Doctor.inst is { IsDestroyed: false } doctor && _plot.Contains(doctor.Transform.Position)
            && _floor.IsEnabled && _floor.Object.IsActiveInScene && _coin.IsEnabled && _floor.Text.Length > 0;
        if (isLifted != _isLifted)
        {
            _isLifted = isLifted;
            _sign.IsActive = isLifted;
        }

        float goal = isLifted ? 0 : 1;
        if (goal != _floorOpacity)
        {
            _floorOpacity = Scalar.MoveTowards(_floorOpacity, goal, FadePerSecond * Clock.Delta);
            _floor.Tint = _floor.Tint.WithAlpha(_floorOpacity);
            _coin.Tint = _coin.Tint.WithAlpha(_floorOpacity);
        }

        if (isLifted)
        {
            _sign.Transform.Position = Doctor.inst!.Transform.Position + Vector3.Up * (StackVeil.Crown + Headroom);
            if (!ReferenceEquals(_shown.Text, _floor.Text))
            {
                _shown.Text = _floor.Text;
            }
        }
    }
}
