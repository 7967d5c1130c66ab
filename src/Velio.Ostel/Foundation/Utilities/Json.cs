using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velio;

/// <summary>Records as JSON under their member names. Reading takes a null as an absent member; writing keeps nulls.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = CreateOptions(readsPictures: true);

    /// <summary>Pictures are looked up in the host, which only the main thread may ask.</summary>
    private static readonly JsonSerializerOptions BackgroundOptions = CreateOptions(readsPictures: false);

    /// <summary>Compact JSON of the record's own type, so a derived record keeps its added members.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string? text) => Read<T>(text, Options);

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record) => TryRead(text, Options, out record);

    /// <summary>Reads a long text without holding up a frame, and without its pictures; null when it is unreadable.</summary>
    public static Task<T?> ReadInBackground<T>(string? text) where T : class => GameHost.Current.MainThread.Offload(
        () => Task.FromResult(TryRead<T>(text, BackgroundOptions, out var record) ? record : null));

    /// <summary>The record in the text, or an empty one when the text is absent or unreadable.</summary>
    public static T ReadOrEmpty<T>(string? text) where T : new() => TryRead<T>(text, out var record) ? record : new T();

    private static JsonSerializerOptions CreateOptions(bool readsPictures) => new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new ScalarTextConverter(), new EnumNumberConverter(), new SpriteNameConverter(readsPictures) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeavePicturesUnwritten } },
    };

    private static T Read<T>(string? text, JsonSerializerOptions options)
    {
        var tidied = new ArrayBufferWriter<byte>((text?.Length ?? 0) + 1);
        try
        {
            using var document = JsonDocument.Parse((text ?? "").TrimStart('\uFEFF'));
            using var writer = new Utf8JsonWriter(tidied);
            CopyWithoutNulls(document.RootElement, writer);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            throw new JsonException("The text is not valid Unicode.", exception);
        }
        return JsonSerializer.Deserialize<T>(tidied.WrittenSpan, options) ?? throw new JsonException("The text holds no record.");
    }

    private static bool TryRead<T>(string? text, JsonSerializerOptions options, [NotNullWhen(true)] out T? record)
    {
        record = default;
        if (string.IsNullOrEmpty(text))
            return false;
        try
        {
            record = Read<T>(text, options)!;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void CopyWithoutNulls(JsonElement element, Utf8JsonWriter writer)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in element.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null))
                {
                    writer.WritePropertyName(member.Name);
                    CopyWithoutNulls(member.Value, writer);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in element.EnumerateArray().Where(item => item.ValueKind != JsonValueKind.Null))
                    CopyWithoutNulls(item, writer);
                writer.WriteEndArray();
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }

    private static void LeavePicturesUnwritten(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.PropertyType == typeof(Sprite)))
            member.ShouldSerialize = static (_, _) => false;
    }
}
