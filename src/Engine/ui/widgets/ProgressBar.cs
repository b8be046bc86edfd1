namespace GlintDash.Engine.UI;

/// <summary>A panel that shows a value through the fill of its child picture "bar".</summary>
public class ProgressBar : Panel
{
    public float Value
    {
        get;
        set
        {
            field = value;
            Refill();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Refill();
        }
    } = 100;

    internal void Refill() => Find<Picture>("bar")?.FillAmount = Max > 0 ? Value / Max : 0;
}
