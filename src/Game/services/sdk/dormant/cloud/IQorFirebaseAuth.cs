namespace GlintDash.Services;

public enum FIREBASE_LOGIN_TYPE
{
    FS_LOGIN_ANONYMOUS,
    FS_LOGIN_GOOGLE,
    FS_LOGIN_FACEBOOK,
}

/// <summary>The identifiers of the sign-in providers.</summary>
public static class FIREBASE_PROVIDER_ID
{
    public const string FIREBASE = "firebase";
    public const string GOOGLE = "google.com";
    public const string APPLE = "apple.com";
}

/// <summary>The player's account on the app platform.</summary>
public interface IQorFirebaseAuth
{
    bool HasLoggedin { get; }

    string UserId { get; }

    string DisplayName { get; }

    Uri? PhotoUrl { get; }

    void SignIn(FIREBASE_LOGIN_TYPE type, Action<CloudResult> callback);
}
