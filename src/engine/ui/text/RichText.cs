/*
 * Turns a label's string into a flat list of pieces, each carrying its complete look. Parse walks
 * the matches of one pattern: text between tags is split by AddWords under the current look, and a
 * tag either changes that look or adds a piece of its own. Strip uses the same pattern, so both
 * agree on what is a tag, and anything else in angle brackets stays as text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zephrad.Engine;

/// <summary>A word, a blank, a line break or an inline picture, with the look that the markup gave it.</summary>
readonly record struct TextPiece(string Text, Color Color, FontStyle Style, float Size, Picture? Sprite = null)
{
    public bool IsBlank => Text == " ";
    public bool IsBreak => Text == "\n";
}

/// <summary>
/// Reads the markup of labels: <c>color=#RRGGBB</c>, <c>b</c>, <c>size=N</c>, <c>br</c> and <c>sprite="Sheet" index=N</c> in angle
/// brackets. A sheet is an array of pictures among the resources, at <see cref="SheetPath"/>.
/// </summary>
public static partial class RichText
{
    const string DefaultSheet = "Currency_UI";

    public static string SheetPath(string sheet) => "Sprites/" + sheet;

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string markup) => Tags().Replace(markup, tag => tag.Groups["name"].Value == "br" ? "\n" : "");

    internal static List<TextPiece> Parse(string text, TextPiece look, bool isMarkup)
    {
        List<TextPiece> pieces = [];
        // Closing tags return to this look and not to an enclosing tag's: after size=30, size=20
        // and /size, the size is the label's own, not 30.
        var plain = look;
        int read = 0;
        for (var tag = isMarkup && text.Contains('<') ? Tags().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            AddWords(pieces, text.AsSpan(read, tag.Index - read), look);
            read = tag.Index + tag.Length;
            string value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "color": look = look with { Color = Color.Hex(Convert.ToInt32(value, 16)) }; break;
                case "/color": look = look with { Color = plain.Color }; break;
                // In Display text the guard fails, so the tag vanishes and the slanted face stays.
                case "b" when look.Style == FontStyle.Regular: look = look with { Style = FontStyle.Bold }; break;
                case "/b": look = look with { Style = plain.Style }; break;
                case "size": look = look with { Size = Number(value) }; break;
                case "/size": look = look with { Size = plain.Size }; break;
                case "br": pieces.Add(look with { Text = "\n" }); break;
                case "sprite": pieces.Add(look with { Text = "", Sprite = FindSprite(tag.Groups["sheet"], Number(value)) }); break;
            }
        }

        AddWords(pieces, text.AsSpan(read), look);
        return pieces;
    }

    static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null when the sheet does not load or the index is past its end; the piece is still added,
    /// without a picture.
    /// </summary>
    static Picture? FindSprite(Group sheet, int index) =>
        Resources.Load<Picture[]>(SheetPath(sheet.Success ? sheet.Value : DefaultSheet))?.ElementAtOrDefault(index);

    static void AddWords(List<TextPiece> pieces, ReadOnlySpan<char> text, TextPiece look)
    {
        while (!text.IsEmpty)
        {
            // A separator at the front becomes a piece by itself, otherwise the word before it
            // does: "a  b" gives "a", " ", " ", "b". At gap 0 the minimum length of 1 keeps the
            // loop advancing.
            int gap = text.IndexOfAny(' ', '\n');
            int length = gap < 0 ? text.Length : Math.Max(gap, 1);
            pieces.Add(look with { Text = text[..length].ToString() });
            text = text[length..];
        }
    }

    /// <summary>
    /// The digit limits let Parse convert values without checks. The # is escaped because
    /// IgnorePatternWhitespace would start a comment there.
    /// </summary>
    [GeneratedRegex("""
        <(?: (?<name>color)=\#(?<value>[0-9A-Fa-f]{6})
           | (?<name>size)=(?<value>[0-9]{1,3})
           | (?<name>sprite)(?:="(?<sheet>\w+)")?\s+index=(?<value>[0-9]{1,3})\s*
           | (?<name>br|b|/b|/color|/size) )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tags();
}
