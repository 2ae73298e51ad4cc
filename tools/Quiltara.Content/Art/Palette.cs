/*
 * Reads colours from text and derives related ones. TryParse splits the text by the Syntax pattern
 * into a base colour and a chain of steps, finds the base in Named or reads it as hex, then
 * applies the steps from left to right. The steps use the same extension methods that drawing code
 * can call directly, and each returns a new colour. Parse does the same but throws where TryParse
 * gives null.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quiltara.Content;

/// <summary>The game's colours by name, and their lighter and darker shades.</summary>
internal static partial class Palette
{
    /// <summary>What shadows and darker shades lean towards: warmer than black.</summary>
    public static readonly SKColor Shade = new(0xFF3A1F33);

    /// <summary>
    /// Values are alpha, red, green, blue. Keys must be lower-case letters only, since Syntax
    /// accepts nothing else as a name.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, uint> Named = new Dictionary<string, uint>
    {
        ["ink"] = 0xFF2B2D42,
        ["cream"] = 0xFFFFF8EC,
        ["teal"] = 0xFF2A9D8F,
        ["coral"] = 0xFFF2695C,
        ["gold"] = 0xFFF4B942,
        ["plum"] = 0xFF7A5195,
        ["sky"] = 0xFF8ECAE6,
        ["sand"] = 0xFFEBD9B8,
        ["wood"] = 0xFFB9793F,
        ["brown"] = 0xFF7A4E32,
        ["green"] = 0xFF62B356,
        ["mint"] = 0xFFA5DDC4,
        ["blue"] = 0xFF4A8FD4,
        ["navy"] = 0xFF34497A,
        ["lilac"] = 0xFFC3A6DD,
        ["pink"] = 0xFFF5A3B5,
        ["red"] = 0xFFD8433F,
        ["orange"] = 0xFFF49040,
        ["yellow"] = 0xFFFFDD5E,
        ["silver"] = 0xFFC3CAD6,
        ["bronze"] = 0xFFCE8A56,
        ["slate"] = 0xFF757C96,
        ["white"] = 0xFFFFFFFF,
        ["black"] = 0xFF000000,
        ["clear"] = 0x00FFFFFF,
    };

    /// <summary>Reads "teal", "#2A9D8F", "teal+20" (lighter), "teal-20" (darker) or "teal/50" (half clear).</summary>
    public static SKColor Parse(string text) =>
        TryParse(text)
        ?? throw new ContentException($"'{text}' is not a colour (#RRGGBB or {string.Join(' ', Named.Keys)})");

    public static SKColor? TryParse(string text)
    {
        Match match = Syntax().Match(text);
        string name = match.Groups[1].Value;
        SKColor colour;
        if (Named.TryGetValue(name, out uint value))
            colour = value;
        else if (!name.StartsWith('#') || !SKColor.TryParse(name, out colour))
            return null;

        // A repeated group keeps each of its matches in Captures, while its Value holds just the
        // last. "teal+20/50" gives "+20" and then "/50": first lighter, then half clear.
        foreach (string step in match.Groups[2].Captures.Select(capture => capture.Value))
        {
            // Percentages above 100 count as 100, which keeps Mix within the range of a byte.
            float amount = Math.Min(1, SourceText.Number(step[1..]) / 100);
            colour = step[0] switch
            {
                '+' => colour.Lighter(amount),
                '-' => colour.Darker(amount),
                _ => colour.Alpha(amount),
            };
        }
        return colour;
    }

    /// <summary>
    /// The share multiplies the alpha that is there, so steps add up: 255 halved gives 127, and
    /// halved again 63.
    /// </summary>
    public static SKColor Alpha(this SKColor colour, float share) =>
        colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(share, 0, 1)));

    public static SKColor Lighter(this SKColor colour, float amount) => Mix(colour, SKColors.White, amount);

    /// <summary>Greys stay grey, since the game tints them; colours deepen without turning muddy.</summary>
    public static SKColor Darker(this SKColor colour, float amount)
    {
        // A grey has hue 0, which is red, and saturation 0. The saturation added below would turn
        // it reddish, so it is mixed with black instead.
        if (colour.Red == colour.Green && colour.Green == colour.Blue)
            return Mix(colour, SKColors.Black, amount);
        colour.ToHsv(out float hue, out float saturation, out float value);
        // Oranges and yellows move towards red as they darken; other hues stay. Hue 45 darkened by
        // 0.2 becomes 45 - 5.6 = 39.4, with saturation up by 11 points and value at 83%.
        float towardsRed = hue is > 20 and < 70 ? amount * 28 : 0;
        return SKColor.FromHsv(
            Math.Max(0, hue - towardsRed),
            Math.Min(100, saturation + amount * 55),
            value * (1 - amount * 0.85f),
            colour.Alpha
        );
    }

    /// <summary>
    /// Weighs the channels by how bright they look, on a scale of 0 to 255. "yellow" comes to about
    /// 217 and is pale; "sky" comes to about 187 and is not.
    /// </summary>
    public static bool IsPale(this SKColor colour) =>
        0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue > 212;

    /// <summary>A thread that shows on cloth of this colour.</summary>
    public static SKColor Thread(this SKColor cloth) => cloth.IsPale() ? cloth.Darker(0.24f) : cloth.Lighter(0.72f);

    /// <summary>
    /// Keeps the alpha of the first colour and ignores that of the second, so shading a half-clear
    /// colour leaves it half clear. The amount must lie between 0 and 1.
    /// </summary>
    private static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, amount));
        return new SKColor(
            Channel(from.Red, to.Red),
            Channel(from.Green, to.Green),
            Channel(from.Blue, to.Blue),
            from.Alpha
        );
    }

    /// <summary>
    /// Only three or six hex digits pass, so alpha has to be given as a "/" step, although
    /// SKColor.TryParse itself would read it from the digits.
    /// </summary>
    [GeneratedRegex(@"^([a-z]+|#[0-9A-Fa-f]{3}|#[0-9A-Fa-f]{6})([-+/][\d.]+)*$")]
    private static partial Regex Syntax();
}
