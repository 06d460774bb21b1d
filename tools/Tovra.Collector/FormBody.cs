using System.Text;
using System.Text.Json;

namespace Tovra.Collector;

/// <summary>The upload form: one field "datas" holding a JSON array of event objects.</summary>
public static class FormBody
{
    /// <summary>The events of the form, each as its compact JSON text; null when the body is not a form
    /// with a "datas" array of objects.</summary>
    public static List<string>? ReadEvents(byte[] body)
    {
        var form = Encoding.ASCII.GetString(body);
        string? datas = null;
        foreach (var field in form.Split('&'))
        {
            var equals = field.IndexOf('=', StringComparison.Ordinal);
            if (equals < 0)
                return null;
            var name = Decode(field[..equals]);
            if (name == null)
                return null;
            if (name != "datas" || datas != null)
                return null;
            datas = Decode(field[(equals + 1)..]);
        }
        if (datas == null)
            return null;
        try
        {
            using var document = JsonDocument.Parse(datas);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                return null;
            var events = new List<string>(document.RootElement.GetArrayLength());
            foreach (var element in document.RootElement.EnumerateArray())
            {
                if (element.ValueKind != JsonValueKind.Object)
                    return null;
                events.Add(element.GetRawText());
            }
            return events;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Decode(string encoded)
    {
        try
        {
            return Uri.UnescapeDataString(encoded.Replace('+', ' '));
        }
        catch (UriFormatException)
        {
            return null;
        }
    }
}
