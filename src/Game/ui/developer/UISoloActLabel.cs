/*
 * Keeps one number with its text, and shares a single current label through the static curAct. A
 * touch makes a label current and turns the former one inactive; the camera panel then edits
 * whichever is current, by SetDirect or Modify.
 */
using System.Globalization;

namespace GlintDash.UI.Utils;

/// <summary>A number on the developer's camera panel. The one touched last is the one being edited.</summary>
public sealed class UISoloActLabel : Panel
{
    public const string URL = "ui://5k7zt2q3n3n61";

    private const int ActivePage = 0;
    private const int InactivePage = 1;

    public Controller ctrlState = null!;
    public Picture imgBg = null!;
    public Label lblValue = null!;

    public static UISoloActLabel? curAct { get; private set; }

    public float curVal { get; private set; }

    public static UISoloActLabel CreateInstance() => UIPackages.Create<UISoloActLabel>(URL);

    public void SetActive(bool value)
    {
        if (value)
        {
            // The former label goes off before this one goes on. If they are the same, the page is
            // set back to active below.
            curAct?.SetActive(false);
            curAct = this;
        }

        ctrlState.Page = value ? ActivePage : InactivePage;
    }

    public void SetDirect(float value)
    {
        curVal = value;
        lblValue.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Moves by the step that the layout gives as its data.</summary>
    public void Modify(bool isAdd)
    {
        // Data that isn't a number leaves the value as it is.
        if (float.TryParse(Data, CultureInfo.InvariantCulture, out float step))
        {
            SetDirect(isAdd ? curVal + step : curVal - step);
        }
    }

    protected override void ConstructFromResource()
    {
        SetActive(false);
        TouchBegan += touch =>
        {
            touch.Stop();
            SetActive(true);
        };
    }
}
