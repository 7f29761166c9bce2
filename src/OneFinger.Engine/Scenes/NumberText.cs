using System.Globalization;

namespace OneFinger.Engine.Scenes;

/// <summary>Numbers as text and back, the same in every locale.</summary>
public static class NumberText
{
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this float value, string format = "0.#") => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The whole number that a text spells, or none.</summary>
    public static int? AsInteger(this string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static float? AsNumber(this string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
