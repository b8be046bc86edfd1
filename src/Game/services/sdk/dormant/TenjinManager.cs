namespace GlintDash.Services;

/// <summary>An attribution vendor without an SDK in this game: keeps its key and relays a first visit's link.</summary>
public sealed class TenjinManager() : VendorWrapper(THIRD_SDK_TYPE.TST_TENJIN)
{
    public static readonly TenjinManager inst = new();

    private string? _apiKey;
    private bool _hasInitComplete;

    public void SetTenjinConfig(string apiKey) => _apiKey = apiKey;

    public override void Init(SceneObject? rootObj = null) => _hasInitComplete |= !string.IsNullOrEmpty(_apiKey);

    public void ConnectTenjin() { }

    public void DelayGetDeeplink() { }

    public void DeferredDeeplinkCallback(Dictionary<string, string> data)
    {
        if (data.GetValueOrDefault("is_first_session", "True") == "True")
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_TENJIN_DEEP_LINK_URL, data);
        }
    }
}
