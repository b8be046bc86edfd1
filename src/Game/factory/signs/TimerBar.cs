namespace GlintDash.Factory;

/// <summary>A bar that follows a production timer, beside a picture of what is being made.</summary>
public abstract class TimerBar : Component
{
    internal TimerTrigger? _timer;
    internal BarRenderer _slider = null!;
    internal SpriteRenderer? _image;
    internal Texture? _sprite;

    protected override void OnStart() => _image?.Texture = _sprite;

    protected override void OnFrame()
    {
        if (_timer is not null)
        {
            _slider.Object.IsActive = IsShown(_timer);
            _slider.Fraction = _timer.progress;
        }
    }

    protected abstract bool IsShown(TimerTrigger timer);
}
