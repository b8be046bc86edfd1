namespace GlintDash.UI;

/// <summary>
/// The title screen. It drives the rest of start-up, and closes when the first mode's scene has loaded.
/// </summary>
public sealed class PreloadWindow : OcclusionFullWinExtend
{
    public PreloadWindow() => fitType = FitScreen.FullScreen;

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.LOBBY_MAIN_OPEN, OnMainOpen);
        base.Dispose();
        UIStacker.OcclusionFullWinUpdate(false);
    }

    protected override void OnInit()
    {
        UIStacker.OcclusionFullWinUpdate(false);
        base.OnInit();
        Message.AddListener(MsgType.LOBBY_MAIN_OPEN, OnMainOpen);
        LangueModel.inst.Init();
        PreLoadUIPackage();
        GameManager.Inst.Init();
    }

    protected override void OnUpdateOcclus(bool show) => Visible = show;

    /// <summary>Keeps only the persistent packages: each window loads its own again before it is first shown.</summary>
    private static void PreLoadUIPackage()
    {
        UITool.RemoveAllPackage();
        OnLoadComplete();
    }

    private static void OnLoadComplete() => ThirdInit.inst.Init(GameModel.inst.is1stInstall);

    private void OnMainOpen(object? payload)
    {
        BringToFront();
        Close();
    }
}
