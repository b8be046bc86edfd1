namespace GlintDash.Services;

/// <summary>Starts the mobile-ads SDK and announces when it is ready.</summary>
public static class GgoAdBroker
{
    public static bool hasInitialize { get; private set; }

    /// <summary>A developer's device, to which the SDK serves test ads.</summary>
    internal static string TestDevice { get; set; } = "";

    public static void InitMob(AdCfg cfg)
    {
        if (TestDevice != "")
        {
            Vendors.Ads.RegisterTestDevice(TestDevice);
        }

        Vendors.Ads.Start(() =>
        {
            hasInitialize = true;
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_ADMOB_INIT_COMPLETE);
        });
    }
}
