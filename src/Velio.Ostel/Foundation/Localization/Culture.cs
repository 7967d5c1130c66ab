/*
 * Ties a locale name to a .NET culture and lists the cultures the platform knows. The public
 * constructor accepts only a listed name and throws otherwise, while Stored and the JSON converter
 * skip that check and leave the lookup to Value.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velio.Localization;

/// <summary>A culture of the platform, stored as its name.</summary>
[JsonConverter(typeof(NameConverter))]
public sealed record Culture
{
    public Culture(string name) => Name = CultureInfoArray.LocalesNames.Contains(name)
        ? name
        : throw new ArgumentException($"Cannot find the culture info \"{name}\".");

    private Culture() => Name = "";

    public string Name { get; private init; }
    public CultureInfo Value => CultureInfo.GetCultureInfo(Name);

    /// <summary>A name that ships with the game is taken on trust, which spares start-up the listing of every culture.</summary>
    internal static Culture Stored(string name) => new() { Name = name };

    private sealed class NameConverter : JsonConverter<Culture>
    {
        /// <summary>
        /// A JSON null does not get here, as the serializer handles it itself; a token that is
        /// neither null nor a string makes GetString throw.
        /// </summary>
        public override Culture Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Stored(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Culture value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}

/// <summary>The platform's culture table.</summary>
public static class CultureInfoArray
{
    public static IReadOnlyList<CultureInfo> Cultures { get; } =
        [.. CultureInfo.GetCultures(CultureTypes.SpecificCultures | CultureTypes.InstalledWin32Cultures)];

    /// <summary>
    /// Must stay below Cultures: static initializers run in textual order, and this one reads that
    /// list.
    /// </summary>
    public static IReadOnlyList<string> LocalesNames { get; } = [.. Cultures.Select(culture => culture.Name)];

    public static int IndexOf(string name) => LocalesNames.ToList().IndexOf(name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"Cannot find the index of the locale \"{name}\".");
}
