namespace GlintDash.Services;

/// <summary>Values that can be changed without a new release.</summary>
public interface IQorFirebaseRemoteConfig
{
    void SetDefault(Dictionary<string, object> defaults);

    bool Contains(string key);

    /// <summary>Reads a string, long, double, bool or byte array; anything else gives the type's default.</summary>
    T? GetValue<T>(string key);
}
