namespace GlintDash.Factory;

/// <summary>The face of a pad: a bar, a number and a caption, any of which may be missing.</summary>
public sealed class ProgressBarSetting : Component
{
    public BarRenderer? slider;
    public TextRenderer? valueText;
    public TextRenderer? tipText;

    /// <summary>The number last shown: the coins still missing to the price being paid.</summary>
    public int shownValue { get; private set; }

    public void SetProgressBar(int curValue, int maxValue) => SetProgressBar((float)curValue / maxValue);

    public void SetProgressBar(float value) => slider?.Fraction = value;

    public void SetProgressBarValue(int value)
    {
        shownValue = value;
        valueText?.Text = HandyTools.TransUnit(value, 3);
    }

    public void SetProgressBarTip(string text) => tipText?.Text = text;

    public void SetProgressBarEnable(bool isShown) => Object.IsActive = isShown;
}
