namespace GlintDash.Services;

/// <summary>The payload of a cloud message.</summary>
public sealed record FcmData(string NotifyBody, Dictionary<string, string> Data);

/// <summary>Cloud messages, without an SDK in this game: none ever arrives.</summary>
public sealed class FirebaseMessage
{
    public static readonly FirebaseMessage inst = new();

    public void Init() { }

    public void SubscribeMessage(string topic) { }

    public void UnsubscribeMessage(string topic) { }
}
