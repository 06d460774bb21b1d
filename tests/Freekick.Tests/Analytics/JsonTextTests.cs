using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Tovra.Analytics;

namespace Freekick.Tests.Analytics;

public sealed class JsonTextTests
{
    /// <summary>
    /// Texts and their JSON with each UTF-16 unit written "{XXXX}": attribute arguments and test names are
    /// stored as UTF-8, which has no spelling for a lone half of a pair.
    /// </summary>
    [Theory]
    [InlineData("a{D83D}{DE00}b", "\"a{D83D}{DE00}b\"")]
    [InlineData("a{D83D}b", "\"a\\uD83Db\"")]
    [InlineData("a{DE00}", "\"a\\uDE00\"")]
    [InlineData("ab{DBFF}", "\"ab\\uDBFF\"")]
    [InlineData("{DE00}{D83D}", "\"\\uDE00\\uD83D\"")]
    public void A_lone_half_of_a_surrogate_pair_is_escaped_and_a_whole_pair_kept(string text, string json)
    {
        var output = new StringBuilder();
        JsonText.AppendString(output, Units(text));
        Assert.Equal(Units(json), output.ToString());
    }

    private static string Units(string written) =>
        Regex.Replace(written, "\\{([0-9A-F]{4})\\}", m => ((char)int.Parse(m.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString());
}
