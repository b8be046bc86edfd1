/*
 * Holds preferences in memory as key and value pairs, each a number or a string, and converts them
 * to and from JSON members. Getters share one lookup that checks whether the stored value fits the
 * requested type, and yield the fallback otherwise. Setters and removal raise IsChanged only on a
 * real difference, which is what makes the data folder write the file in its next pass.
 */
using System.Text.Json;

namespace GlintDash.Engine.Storage;

/// <summary>What stands behind <see cref="Preferences"/>: one flat JSON object, key to number or string.</summary>
internal sealed class PreferenceFile() : StoreFile("preferences.json")
{
    private readonly OrderedDictionary<string, Value> _values = [];

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Or-assignment keeps an earlier unsaved change when the key is missing.
    /// </summary>
    public void Remove(string key) => IsChanged |= _values.Remove(key);

    /// <summary>
    /// The round trip through int rejects fractions and numbers out of range: 3.5 becomes 3, which
    /// differs, so the fallback is returned.
    /// </summary>
    public int GetInt(string key, int fallback) =>
        TryFind(key, "integer", value => value.Text == null && value.Number == (int)value.Number, out Value found)
            ? (int)found.Number
            : fallback;

    /// <summary>
    /// A double too large for a float, such as 1e300, turns infinite in the cast and yields the
    /// fallback.
    /// </summary>
    public float GetFloat(string key, float fallback) =>
        TryFind(key, "number", value => value.Text == null && float.IsFinite((float)value.Number), out Value found)
            ? (float)found.Number
            : fallback;

    public string GetString(string key, string fallback) =>
        TryFind(key, "string", value => value.Text != null, out Value found) ? found.Text! : fallback;

    public void SetString(string key, string text) => Set(key, new Value(0, text));

    public void SetNumber(string key, double number)
    {
        // JSON has no form for NaN or infinity, so the old value stays.
        if (double.IsFinite(number))
        {
            Set(key, new Value(number, null));
        }
        else
        {
            Log.Error($"@Preferences \"{key}\" keeps its value: the new one is not a finite number");
        }
    }

    private protected override void Clear() => _values.Clear();

    private protected override bool ReadMember(string key, JsonElement json)
    {
        Value value = json.ValueKind == JsonValueKind.String ? new(0, json.GetString()) : new(json.GetDouble(), null);
        // A literal too large for a double, such as 1e999, can parse as infinity; refusing it
        // keeps every stored number finite.
        if (!double.IsFinite(value.Number))
        {
            return false;
        }

        _values[key] = value;
        return true;
    }

    private protected override void WriteMembers(Utf8JsonWriter writer)
    {
        foreach ((string key, Value value) in _values)
        {
            if (value.Text != null)
            {
                writer.WriteString(key, value.Text);
            }
            else
            {
                writer.WriteNumber(key, value.Number);
            }
        }
    }

    /// <summary>
    /// A missing key fails silently; a value of the wrong type is also reported. The value itself
    /// is left in place.
    /// </summary>
    private bool TryFind(string key, string expected, Predicate<Value> fits, out Value value)
    {
        if (!_values.TryGetValue(key, out value))
        {
            return false;
        }

        if (!fits(value))
        {
            ReportMisfit(key, expected);
            return false;
        }

        return true;
    }

    private void Set(string key, Value value)
    {
        // Record equality compares number and text, so setting the same value again causes no disk
        // write.
        if (!_values.TryGetValue(key, out Value old) || old != value)
        {
            _values[key] = value;
            IsChanged = true;
        }
    }

    /// <summary>
    /// Text decides the kind: null means a number, anything else a string whose Number is 0.
    /// </summary>
    private readonly record struct Value(double Number, string? Text);
}
