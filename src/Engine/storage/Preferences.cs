namespace GlintDash.Engine.Storage;

/// <summary>
/// Numbers and strings by key, kept between runs. A value that is missing reads as the fallback, and so does one of
/// another type, with a warning.
/// </summary>
public static class Preferences
{
    private static PreferenceFile File => DataFolder.Current.PreferenceFile;

    public static bool Has(string key) => File.Has(key);

    public static int GetInt(string key, int fallback = 0) => File.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => File.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => File.GetString(key, fallback);

    public static void SetInt(string key, int value) => File.SetNumber(key, value);

    public static void SetFloat(string key, float value) => File.SetNumber(key, value);

    public static void SetString(string key, string value) => File.SetString(key, value);

    public static void Remove(string key) => File.Remove(key);
}
