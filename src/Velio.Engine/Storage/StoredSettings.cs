/*
 * Holds the settings as one JSON object in memory and writes it back to disk whole. The getters
 * look a key up and give the fallback when it is missing or of another kind, while Set and Delete
 * edit the object through Change, which marks it unsaved. The store reads its file once, when
 * constructed, and saves at the end of a frame if something is unsaved, and again on disposal.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velio.Engine;

/// <summary>Strings and numbers by key, in the data folder's settings.json. A change is saved at the end of its frame.</summary>
public static class StoredSettings
{
    public const string FileName = "settings.json";

    private static Store Current => GameHost.State<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Read(key, JsonValueKind.String, fallback);

    /// <summary>
    /// Set holds numbers as doubles, so an integer is read as one too; the cast drops the fraction,
    /// so 2.7 gives 2.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => (int)Read<double>(key, JsonValueKind.Number, fallback);

    public static float GetFloat(string key, float fallback = 0) => (float)Read<double>(key, JsonValueKind.Number, fallback);

    public static void Set(string key, string value) => Current.Change()[key] = value;

    /// <summary>
    /// Four decimals are kept: 0.123456 is stored as 0.1235.
    /// </summary>
    public static void Set(string key, double value) => Current.Change()[key] = Math.Round(value, 4);

    public static void Delete(string key) => Current.Change().Remove(key);

    private static T Read<T>(string key, JsonValueKind kind, T fallback) =>
        Current.Values[key] is JsonValue value && value.GetValueKind() == kind && value.TryGetValue(out T? read)
            ? read
            : fallback;

    private sealed class Store : IDisposable
    {
        private readonly string _path = Path.Combine(GameHost.Current.Options.DataFolder, FileName);
        private bool _isDirty;

        public Store()
        {
            Values = Load();
            GameHost.Current.FrameEnded += Save;
        }

        public JsonObject Values { get; }

        public JsonObject Change()
        {
            _isDirty = true;
            return Values;
        }

        public void Dispose() => Save();

        private JsonObject Load()
        {
            if (!File.Exists(_path))
                return [];
            try
            {
                // A repeated key makes Parse throw here, inside the try, so such a file counts as
                // damaged.
                var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
                var values = JsonNode.Parse(File.ReadAllText(_path), null, strict) as JsonObject;
                // A file that holds an array or a bare null gives no object and counts as damaged
                // too.
                return values is not null && values.All(entry => IsReadable(entry.Value))
                    ? values
                    : throw new JsonException("Not an object of readable settings.");
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException
                or UnauthorizedAccessException)
            {
                Log.Warning(
                    $"{_path} is damaged: it is set aside and the settings start from their defaults. {exception.Message}");
                // The next save writes to the same path, so the old file must move away first or
                // its content would be lost.
                Attempt(() => File.Move(_path, _path + ".damaged", overwrite: true));
                return [];
            }
        }

        // Texts are decoded only when asked for: reading each now makes a broken escape throw here, and not during play.
        private static bool IsReadable(JsonNode? value) =>
            value?.GetValueKind() != JsonValueKind.String || !value.GetValue<string>().Contains('\0');

        private void Save()
        {
            if (_isDirty)
                Write();
            // Cleared even when the write failed: the values stay in memory, and the next change
            // tries the disk again.
            _isDirty = false;
        }

        private void Write() => Attempt(() => AtomicFile.Write(_path, Values.ToString()));

        private void Attempt(Action change)
        {
            try
            {
                change();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{_path} could not be written: {exception.Message}");
            }
        }
    }
}
