/*
 * Converts maps to JSON object text and back, for callers such as the record store, which keeps
 * its records as one map of key to text. Reading goes member by member, so one bad member is
 * logged and left out while the rest survive; the caller learns of the loss only through the whole
 * flag.
 */
using System.Globalization;
using System.Text.Json;

namespace GlintDash.Framework;

/// <summary>Converts between a map and the text of a JSON object. Failures are logged, never thrown.</summary>
public static class JsonUtlis
{
    /// <summary>The empty string when a value has no JSON form.</summary>
    public static string DicToJson<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> map) where TKey : notnull
    {
        try
        {
            return RecordJson.Write(new Dictionary<TKey, TValue>(map));
        }
        catch (JsonException failure)
        {
            Log.Error("@JsonUtlis DicToJson error !@" + failure.Message);
            return "";
        }
    }

    public static Dictionary<TKey, TValue> JsonToDic<TKey, TValue>(string json) where TKey : notnull =>
        JsonToDic<TKey, TValue>(json, out _);

    /// <summary>The members that convert; <paramref name="isWhole"/> tells whether all of them did.</summary>
    public static Dictionary<TKey, TValue> JsonToDic<TKey, TValue>(string json, out bool isWhole) where TKey : notnull
    {
        Dictionary<TKey, TValue> map = [];
        isWhole = true;
        try
        {
            foreach (JsonProperty member in JsonElement.Parse(json).EnumerateObject())
            {
                // The operator does not short-circuit, so members after a failed one are still
                // converted.
                isWhole &= TryAdd(map, member);
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Text that is not JSON, the empty string included, or a root that is no object ends
            // here with an empty map.
            ReportParseError(failure);
            isWhole = false;
        }

        return map;
    }

    private static bool TryAdd<TKey, TValue>(Dictionary<TKey, TValue> map, JsonProperty member) where TKey : notnull
    {
        if (typeof(TKey) != typeof(string) && typeof(TKey) != typeof(int) && typeof(TKey) != typeof(uint))
        {
            Log.Warning($"@JsonUtlis JsonToDic un handle type = {typeof(TKey).Name}!");
            return false;
        }

        try
        {
            // With int keys "7" becomes 7 and "x" fails; with uint keys "-1" overflows. Either
            // failure costs just this member.
            var key = (TKey)Convert.ChangeType(member.Name, typeof(TKey), CultureInfo.InvariantCulture);
            // A repeated key overwrites the earlier value, and a null counts as a failed member.
            map[key] = RecordJson.Read<TValue>(member.Value) ?? throw new JsonException($"\"{key}\" is null.");
            return true;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or OverflowException)
        {
            ReportParseError(failure);
            return false;
        }
    }

    private static void ReportParseError(Exception failure) =>
        Log.Error("@JsonUtlis parse json error !@" + failure.Message);
}
