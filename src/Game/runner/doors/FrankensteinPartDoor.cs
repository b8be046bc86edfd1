/*
 * Offers a body part through OnHit, which answers whether the runner gets it. InitDoor looks the
 * part up and dresses the door as unlocked or locked; a successful hit calls the subscribers, and
 * the Watchdog's handler answers by banning that runner from both doors of the pair. The look can
 * also be raised or hidden on its own through FadeIn and FadeOut, while a static list holds the
 * transform of each started door until it is destroyed.
 */
namespace GlintDash.Runner;

/// <summary>
/// One door of a pair. It refuses a runner who has chosen already, and the player if its part is locked.
/// </summary>
public sealed class FrankensteinPartDoor : PartBuffTrigger
{
    private const float SunkenHeight = -2;
    private const float RiseSeconds = 0.33f;

    public static DoorStyle? styleGood;
    public static DoorStyle? styleBed;
    public static DoorStyle? styleLock;

    /// <summary>The border materials of heads, arms, legs and everything else.</summary>
    public static Material[]? arrDoorByPart;

    private static readonly List<Transform> lstDoors = [];

    public bool isGoodChoise;

    internal Renderer? _iconRender;
    internal Renderer[] _arrBorders = [];
    internal Renderer? _innr;
    internal DoorStyle? _styleDoor;
    internal SceneObject[] _arrHideAfterPass = [];
    internal SceneObject? _objDoorOutlook;
    internal SceneObject? _unlockModel;
    internal SceneObject? _lockModel;

    private readonly List<int> _lstBanId = [];
    private PartInfo? _partInfo;
    private Action<SceneObject>? _calleeFrankPassed;

    /// <summary>Every door there is, in the order in which they started.</summary>
    public static List<Transform> allDoors => lstDoors;

    /// <summary>
    /// A part without info counts as locked.
    /// </summary>
    private bool IsUnlocked => _partInfo is { isUnlock: true };

    public void InitDoor(AddPartBuff buff, bool isGoodChoise, Action<SceneObject> OnFrankPassed)
    {
        buffData = buff;
        this.isGoodChoise = isGoodChoise;
        _styleDoor = isGoodChoise ? styleGood : styleBed;
        _calleeFrankPassed += OnFrankPassed;
        InitDoor();
    }

    public void InitDoor()
    {
        // The lookup comes first, since the icon and the style below both read IsUnlocked from it.
        _partInfo = IdleInfoManager.Inst.GetPartInfo(buffData.namePart);
        _iconRender?.OwnMaterial.Texture = IsUnlocked ? buffData.texIcon : buffData.texLockIcon;
        InitDoorStyleByPart();
    }

    public override bool OnHit(SceneObject runner)
    {
        // Only the player is held back by a lock; other runners pass a locked door unless banned.
        if (_lstBanId.Contains(runner.Id) || (runner.Get<Frankenstein>() is { IsPlayer: true } && !IsUnlocked))
        {
            return false;
        }

        // The call comes before the return, so by the time the runner is told to take the part,
        // the Watchdog has already closed the other door to it.
        _calleeFrankPassed?.Invoke(runner);
        return true;
    }

    public void BanPass(int objId) => _lstBanId.AddSole(objId);

    public void OnPlayPass()
    {
        foreach (SceneObject passed in _arrHideAfterPass)
        {
            passed.IsActive = false;
        }
    }

    public void FadeIn()
    {
        if (_objDoorOutlook is { Transform: var outlook })
        {
            _objDoorOutlook.IsActive = true;
            outlook.LocalPosition = outlook.LocalPosition with { Y = SunkenHeight };
            outlook.LiftLocalTo(0, RiseSeconds);
        }
    }

    public void FadeOut() => _objDoorOutlook?.IsActive = false;

    protected override void OnStart() => lstDoors.AddSole(Transform);

    protected override void OnDestroy()
    {
        _calleeFrankPassed = null;
        lstDoors.Remove(Transform);
    }

    /// <summary>
    /// The result indexes arrDoorByPart, so Rabbit_Legs gives 2 and takes the third material, and
    /// an unlisted part takes the fourth.
    /// </summary>
    private static int GroupOf(MergePartName part) => part switch
    {
        MergePartName.Elephant_Head or MergePartName.Rhino_Head => 0,
        MergePartName.Frog_Arms or MergePartName.Monkey_Arms => 1,
        MergePartName.Cheetah_Legs or MergePartName.Rabbit_Legs or MergePartName.Snowleo_Legs => 2,
        _ => 3,
    };

    private void InitDoorStyleByPart()
    {
        if (arrDoorByPart is null)
        {
            return;
        }

        _unlockModel?.IsActive = IsUnlocked;
        _lockModel?.IsActive = !IsUnlocked;
        Material? material = IsUnlocked ? arrDoorByPart[GroupOf(buffData.namePart)] : styleLock?.matBorder;
        foreach (Renderer border in _arrBorders)
        {
            // With no material to give, as when styleLock is null on a locked door, the border
            // keeps its own.
            border.Material = material ?? border.Material;
        }
    }
}
