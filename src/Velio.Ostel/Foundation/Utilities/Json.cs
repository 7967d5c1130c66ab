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
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new ScalarTextConverter(), new EnumNumberConverter(), new SpriteNameConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeavePicturesUnwritten } },
    };

    /// <summary>Compact JSON of the record's own type, so a derived record keeps its added members.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string? text)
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
        return JsonSerializer.Deserialize<T>(tidied.WrittenSpan, Options) ?? throw new JsonException("The text holds no record.");
    }

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        record = default;
        if (string.IsNullOrEmpty(text))
            return false;
        try
        {
            record = Read<T>(text)!;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The record in the text, or an empty one when the text is absent or unreadable.</summary>
    public static T ReadOrEmpty<T>(string? text) where T : new() => TryRead<T>(text, out var record) ? record : new T();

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
