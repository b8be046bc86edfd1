using System.Text.Json;

namespace GlintDash.Framework;

/// <summary>
/// A node of the data tree, through which the guide asks for any stored value by a path of keys. A node whose text is
/// a JSON object has a child for each member.
/// </summary>
public class PlayData(string key, string? value)
{
    private string? _value = value;
    private string? _parsedText;
    private List<PlayData>? _children;

    public string key { get; } = key;

    public virtual string? value => _value;

    /// <summary>The children in the order of the members, or null for a leaf. Parsed when asked for.</summary>
    public virtual List<PlayData>? lstData
    {
        get
        {
            string? text = value;
            if (!ReferenceEquals(text, _parsedText) && text != null && text.Contains('{'))
            {
                _children = ParseJsonData(text);
            }

            _parsedText = text;
            return _children;
        }
    }

    /// <summary>The text of the first leaf on a path, or null when the path reaches none.</summary>
    public static string? GetValue(IReadOnlyList<string>? keys, List<PlayData>? roots)
    {
        PlayData? node = keys is { Count: > 0 } ? MatchChildData(keys[0], roots) : null;
        for (int i = 1; node != null && i < keys!.Count; i++)
        {
            node = MatchChildData(keys[i], node.lstData);
            if (node is { lstData: null })
            {
                return node.value;
            }
        }

        return null;
    }

    public static PlayData? MatchChildData(string? key, List<PlayData>? nodes)
    {
        for (int i = 0; i < nodes?.Count; i++)
        {
            if (nodes[i].key == key)
            {
                return nodes[i];
            }
        }

        return null;
    }

    public static List<string>? GetListPlayDataName(List<PlayData>? nodes) =>
        nodes is { Count: > 0 } ? nodes.ConvertAll(node => node.key) : null;

    /// <summary>A text that holds no object leaves the node the children it has.</summary>
    public void SetValue(string? text)
    {
        _ = lstData;
        _value = text;
    }

    private static List<PlayData>? ParseJsonData(string text)
    {
        try
        {
            IEnumerable<JsonProperty> members = JsonElement.Parse(text).EnumerateObject();
            List<PlayData> children = [.. members.Select(member => new PlayData(member.Name, TextOf(member.Value)))];
            return children.Count > 0 ? children : null;
        }
        catch (Exception notAnObject) when (notAnObject is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string TextOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => "JsonData object",
        JsonValueKind.Array => "JsonData array",
        _ => json.ToString(),
    };
}
