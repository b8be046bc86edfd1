namespace GlintDash.Framework;

/// <summary>Sets up the device and loads the stored models, before the first frame.</summary>
public sealed class GameInit : Component
{
    internal MixerGroup? musicMixer;
    internal MixerGroup? sfxMixer;

    private const int FrameRate = 60;

    private static GameInit? _inst;

    /// <summary>
    /// Turns the screen to landscape, and on a screen with a cut-out only one way up. The game itself stays in
    /// portrait.
    /// </summary>
    public static void FixOrientation()
    {
        Device.Current.Orientation = ScreenOrientation.Landscape;
        if (GlobalDef.ScreenCutoutSize > 0)
        {
            Device.Current.AllowsLandscapeRight = false;
        }
    }

    protected override void OnCreate()
    {
        IsEnabled = Persistent.Claim(ref _inst, this);
        GlobalDef.useAliyun = false;
    }

    protected override void OnStart()
    {
        SetUpDevice(Device.Current);
        DailyResetModel.inst.Login();
        GameModel.inst.InitCfgInfo();
        ABConfig.Init();
        SoundTool.inst.musicMixer = musicMixer;
        SoundTool.inst.sfxMixer = sfxMixer;
        VibrateUtil.mute = SoundTool.inst.vibrateMute;
        RmtCfgDef.InitDefault();
        UIFrameworkInit();
        SoundCache.Init();
    }

    private static void SetUpDevice(Device device)
    {
        device.TargetFrameRate = FrameRate;
        device.Orientation = ScreenOrientation.Portrait;
        device.KeepsScreenAwake = true;
        device.AllowsMultiTouch = false;
    }

    private static void UIFrameworkInit()
    {
        WindowExtend.calleeWindowOpen = UIStacker.OnWindowOpen;
        WindowExtend.calleeWindowClose = UIStacker.OnWindowClose;
        GlobalDef.ratioScreenWH = Device.Current.ScreenSize.X / Device.Current.ScreenSize.Y;
    }
}
