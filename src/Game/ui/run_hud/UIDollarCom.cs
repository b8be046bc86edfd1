/*
 * Follows the run's coin total by listening for GAME_IDLE_COLLECT from construction to Dispose.
 * Live counters also register in a shared list, whose last entry gives flying coins their target.
 */
namespace GlintDash.UI.Game;

/// <summary>Counts the coins collected in the run.</summary>
public sealed class UIDollarCom : Panel
{
    public const string URL = "ui://Game/DollarCom";

    private const float CountSeconds = 0.25f;

    /// <summary>
    /// Counters now alive, in the order they were added; posGlobal2FlyIn uses the last.
    /// </summary>
    private static readonly List<UIDollarCom> lstDiamondCom = [];

    public Label title = null!;
    public Graph gpPos = null!;
    public Transition tlBump = null!;

    private int _curCoin;

    public static UIDollarCom CreateInstance() => UIPackages.Create<UIDollarCom>(URL);

    /// <summary>
    /// Where in the world flying coins should aim: at the newest label, or the screen's top left corner.
    /// </summary>
    public static Vector3 posGlobal2FlyIn() => lstDiamondCom is [.., UIDollarCom newest]
        ? newest.FetchGlobalPos2FlyIn()
        : new Vector3(UnitCvtUtil.UIGlobal2WorldPos(Vector2.Zero), 0);

    public Vector3 FetchGlobalPos2FlyIn() =>
        new(UnitCvtUtil.UIGlobal2WorldPos(UnitCvtUtil.ScreenPos2Native(gpPos.ScreenCentre)), 0);

    /// <summary>
    /// Resets the remembered total and the label together, so that the next count starts from 0.
    /// </summary>
    public void UpdateCurDiamond() => title.ShowNumber(_curCoin = 0);

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.GAME_IDLE_COLLECT, OnCollect);
        lstDiamondCom.Remove(this);
        base.Dispose();
    }

    protected override void ConstructFromResource()
    {
        lstDiamondCom.AddSole(this);
        Message.AddListener(MsgType.GAME_IDLE_COLLECT, OnCollect);
        UpdateCurDiamond();
    }

    private void OnCollect(object? payload)
    {
        // The message only signals a change; the total is read from IdleInfoManager. Going from 12
        // to 15, the label counts up between them and 15 becomes the next start.
        int collected = IdleInfoManager.Inst.parkourCount;
        title.Count(_curCoin, collected, CountSeconds).InRealTime();
        tlBump.Play();
        _curCoin = collected;
    }
}
