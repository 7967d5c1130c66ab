using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velio.LocalBackend;

/// <summary>The one JSON dialect of requests, answers and stored documents.</summary>
internal static class Json
{
    // The wire mixes camelCase and PascalCase keys, so keys are read in any case and written exactly as declared.
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException();

    public static string Date(DateTimeOffset time) => time.UtcDateTime.ToString("s", CultureInfo.InvariantCulture) + "Z";
}
