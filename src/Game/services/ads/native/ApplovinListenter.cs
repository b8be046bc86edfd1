namespace GlintDash.Services;

/// <summary>Passes on the event texts of an ad network that reports to a scene object.</summary>
public sealed class ApplovinListenter : Component
{
    private ADExternalHandleDef.calleeStr2Void? _listeners;

    public void AddAdListenter(ADExternalHandleDef.calleeStr2Void listener) => _listeners += listener;

    public void onAppLovinEventReceived(string text) => _listeners?.Invoke(text);
}
