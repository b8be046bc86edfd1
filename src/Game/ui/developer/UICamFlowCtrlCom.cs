/*
 * Copies seven edited numbers into the follow camera and the main camera at each update.
 * ReadValues goes the other way, loading the cameras' present values into the labels at
 * construction and on unfolding. Edits go to UISoloActLabel.curAct, the label touched last,
 * through the step buttons or the typed text; the next update passes them on.
 */
using System.Globalization;

namespace GlintDash.UI.Utils;

/// <summary>
/// A developer's panel that edits the follow camera's offset and angles and the field of view as the game runs.
/// </summary>
public sealed class UICamFlowCtrlCom : Panel
{
    public const string URL = "ui://5k7zt2q3n3n60";

    private const int OpenPage = 0;
    private const int FoldedPage = 1;

    public Controller ctrlState = null!;
    public RichLabel btnOpen = null!;
    public RichLabel btnClose = null!;
    public RichLabel btnR = null!;
    public RichLabel btnL = null!;
    public UISoloActLabel x1 = null!;
    public UISoloActLabel y1 = null!;
    public UISoloActLabel z1 = null!;
    public UISoloActLabel x2 = null!;
    public UISoloActLabel y2 = null!;
    public UISoloActLabel z2 = null!;
    public UISoloActLabel r = null!;
    public TextEntry txtDict = null!;

    public static UICamFlowCtrlCom CreateInstance() => UIPackages.Create<UICamFlowCtrlCom>(URL);

    protected override void ConstructFromResource()
    {
        btnClose.TouchBegan += touch => Turn(touch, FoldedPage);
        btnOpen.TouchBegan += touch =>
        {
            Turn(touch, OpenPage);
            ReadValues();
        };
        // Nothing happens until a label has been touched, since curAct is null till then.
        btnL.TouchBegan += _ => UISoloActLabel.curAct?.Modify(isAdd: false);
        btnR.TouchBegan += _ => UISoloActLabel.curAct?.Modify(isAdd: true);
        txtDict.Changed += TakeTypedValue;
        // Must come before the first update, which would otherwise write the labels' starting
        // zeros to the cameras.
        ReadValues();
    }

    protected override void OnUpdate()
    {
        // The page isn't checked here, so the labels go on overriding the cameras while the panel
        // is folded.
        CamFollower.inst?.offsetStandPos = new Vector3(x1.curVal, y1.curVal, z1.curVal);
        CamFollower.inst?.offsetStandRotate = new Vector3(x2.curVal, y2.curVal, z2.curVal);
        Camera.Main?.FieldOfView = r.curVal;
    }

    private static void Show(Vector3 value, UISoloActLabel x, UISoloActLabel y, UISoloActLabel z)
    {
        x.SetDirect(value.X);
        y.SetDirect(value.Y);
        z.SetDirect(value.Z);
    }

    private void Turn(Touch touch, int page)
    {
        touch.Stop();
        ctrlState.Page = page;
    }

    private void ReadValues()
    {
        if (CamFollower.inst is { } follower)
        {
            Show(follower.offsetStandPos, x1, y1, z1);
            Show(follower.offsetStandRotate, x2, y2, z2);
        }

        // With no main camera the label keeps its own number.
        r.SetDirect(Camera.Main?.FieldOfView ?? r.curVal);
    }

    private void TakeTypedValue()
    {
        // Emptied text counts as 0. Text that isn't a number yet, such as a lone minus sign,
        // leaves the label as it was.
        if (float.TryParse(
            txtDict.Text.Length == 0 ? "0" : txtDict.Text, CultureInfo.InvariantCulture, out float value))
        {
            UISoloActLabel.curAct?.SetDirect(value);
        }
    }
}
