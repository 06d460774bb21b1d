using System.Text;

namespace Tovra.Analytics;

/// <summary>
/// An ordered map of JSON values with the event object's key rule: a key keeps the position of its first
/// entry and takes the value of its last. Reused from event to event, so recording allocates only the text.
/// </summary>
internal sealed class JsonMap
{
    private readonly List<string> keys = [];
    private readonly List<JsonValue> values = [];
    private readonly Dictionary<string, int> positions = new(StringComparer.Ordinal);
    private readonly StringBuilder text = new(512);

    public int Count => keys.Count;

    public string KeyAt(int index) => keys[index];

    public JsonValue ValueAt(int index) => values[index];

    public bool TryGetValue(string key, out JsonValue value)
    {
        if (positions.TryGetValue(key, out var index))
        {
            value = values[index];
            return true;
        }
        value = default;
        return false;
    }

    public void Set(string key, JsonValue value)
    {
        if (positions.TryGetValue(key, out var index))
        {
            values[index] = value;
            return;
        }
        positions.Add(key, keys.Count);
        keys.Add(key);
        values.Add(value);
    }

    public void SetAll(JsonMap other)
    {
        for (var i = 0; i < other.Count; i++)
            Set(other.keys[i], other.values[i]);
    }

    public void Clear()
    {
        keys.Clear();
        values.Clear();
        positions.Clear();
    }

    /// <summary>The compact text: no spaces or line breaks, entries in map order.</summary>
    public string ToJson()
    {
        text.Clear();
        text.Append('{');
        for (var i = 0; i < keys.Count; i++)
        {
            if (i > 0)
                text.Append(',');
            JsonText.AppendString(text, keys[i]);
            text.Append(':');
            JsonText.Append(text, values[i]);
        }
        text.Append('}');
        return text.ToString();
    }
}
