using System.Globalization;
using System.Text.Json;

namespace Talar.Client.Platform;

/// <summary>The settings on disk: a JSON object with one section for each kind of value.</summary>
static class SettingsFile
{
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection<int>("integers", json.WriteNumber);

        // As text, because JSON has no number for NaN or infinity.
        WriteSection<float>("floats", (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        WriteSection<string>("strings", json.WriteString);
        json.WriteEndObject();
        json.Flush();
        return stream.ToArray();

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T ofThisKind)
                {
                    write(key, ofThisKind);
                }
            }

            json.WriteEndObject();
        }
    }

    /// <summary>The stored values, or null when the content is not a settings file.</summary>
    public static Dictionary<string, object>? Read(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            var values = new Dictionary<string, object>();
            ReadSection("integers", value => value.GetInt32());
            ReadSection("floats", value => float.Parse(TextOf(value), CultureInfo.InvariantCulture));
            ReadSection("strings", TextOf);
            return values;

            void ReadSection(string name, Func<JsonElement, object> read)
            {
                foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
                {
                    values[entry.Name] = read(entry.Value);
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    static string TextOf(JsonElement value) => value.GetString() ?? throw new FormatException("A setting has no value.");
}
