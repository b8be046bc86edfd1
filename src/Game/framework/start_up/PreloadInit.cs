namespace GlintDash.Framework;

/// <summary>
/// Registers the windows and opens the first ones. It drains the <see cref="CodePipeline"/> for the whole run, so its
/// object must outlive scenes.
/// </summary>
public sealed class PreloadInit : Component
{
    protected override void OnCreate()
    {
        LoaderCluster.Init(this, AliyunUtil.Url2Headers, AliyunUtil.IsUrlRequireHeader);
        UIABandleProxy.inst.Init();
        UITool.UI_DIR = UIPackages.Folder;
        WinTool.RegisterWindows();
        UIStacker.InitWinPriority();
        UbbParser.Current = new MyUBBParser();
        CodePipeline.Push4Invoke(LoadUIPack);
    }

    protected override void OnFrame() => CodePipeline.OnMainThreadUpdate();

    private static void LoadUIPack()
    {
        UITool.LoadUIPackage("Preload", OnUIPreladComplete, needDisposeWhenRestart: false);
        UITool.LoadUIPackage("NewSettle", needDisposeWhenRestart: false);
    }

    private static void OnUIPreladComplete()
    {
        if (ABConfig.USE_BANNER)
        {
            WindowManager.Open(WindowId.FULL_ROOT);
        }

        WindowManager.Open(WindowId.PRELOAD);
    }
}
