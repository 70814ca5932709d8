/*
 * Turns a save file's bytes into sorted pairs of key and raw JSON text, and back. ParseFile and
 * WriteFile handle the whole file without interpreting its values; Parse and Write convert a
 * single value when its type is known. Read and Write cover the same seven types, so a new type
 * needs a case in both. Bad content comes back as null, while an unsupported type throws.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Skyneck.Engine;

/// <summary>
/// The save file's JSON. Values are held as their JSON text, so that those the game never asks for
/// are written back exactly as they were read.
/// </summary>
static class SaveFormat
{
    public static readonly ImmutableSortedDictionary<string, string> NoValues =
        ImmutableSortedDictionary.Create<string, string>(StringComparer.Ordinal);

    /// <summary>The values of a file, or null if it is not one JSON object with each key once.</summary>
    public static ImmutableSortedDictionary<string, string>? ParseFile(ReadOnlyMemory<byte> file)
    {
        // The JSON parser rejects a byte order mark, so one left by a text editor is cut off
        // first.
        if (file.Span.StartsWith(Encoding.UTF8.Preamble))
            file = file[Encoding.UTF8.Preamble.Length..];
        // The parser does not check the bytes inside strings, so broken UTF-8 is refused here.
        if (!Utf8.IsValid(file.Span))
            return null;
        try
        {
            using var document = JsonDocument.Parse(file, new() { AllowDuplicateProperties = false });
            // A root that is not an object throws InvalidOperationException, which becomes null
            // below. GetRawText makes strings that outlive the disposed document.
            return NoValues.AddRange(document.RootElement.EnumerateObject()
                .Select(property => KeyValuePair.Create(property.Name, property.Value.GetRawText())));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] WriteFile(ImmutableSortedDictionary<string, string> values)
    {
        // Only the key is escaped here: the value is already JSON text and goes in untouched.
        var lines = values.Select(value => $"\n  {Write(value.Key)}: {value.Value}");
        return Encoding.UTF8.GetBytes($"{{{string.Join(',', lines)}\n}}\n");
    }

    /// <summary>The value that a JSON text holds, or null if it is not a <typeparamref name="T"/>.</summary>
    public static object? Parse<T>(string json)
    {
        try
        {
            // The text must be well-formed JSON, since a JsonException is not caught. A wrong
            // kind, or 1.5 read as an int, gives null.
            var value = Read(JsonElement.Parse(json), typeof(T));
            // Catches what Read lets through: 1e99 becomes an infinite float, and a JSON null a
            // null string, alone or in an array.
            return IsWritable(value) ? value : null;
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    public static bool IsWritable(object? value) => value switch
    {
        float number => float.IsFinite(number),
        Vector2 vector => float.IsFinite(vector.X) && float.IsFinite(vector.Y),
        string[] texts => texts.All(IsWritable),
        _ => value is not null,
    };

    /// <summary>
    /// The invariant culture keeps the decimal point: a comma would turn the vector [0.5, 1] into
    /// three numbers.
    /// </summary>
    public static string Write(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        int number => number.ToString(CultureInfo.InvariantCulture),
        float number => number.ToString(CultureInfo.InvariantCulture),
        string text => $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"",
        Vector2 vector => $"[{Write(vector.X)}, {Write(vector.Y)}]",
        int[] or string[] => $"[{string.Join(", ", ((Array)value).Cast<object>().Select(Write))}]",
        _ => throw Unsupported(value.GetType()),
    };

    static object? Read(JsonElement json, Type type)
    {
        if (type == typeof(bool))
            return json.GetBoolean();
        if (type == typeof(int))
            return json.GetInt32();
        if (type == typeof(float))
            return json.GetSingle();
        if (type == typeof(string))
            return json.GetString();
        if (type == typeof(Vector2))
            return json.GetArrayLength() == 2 ? new Vector2(json[0].GetSingle(), json[1].GetSingle()) : null;
        if (type == typeof(int[]))
            return json.EnumerateArray().Select(item => item.GetInt32()).ToArray();
        if (type == typeof(string[]))
            return json.EnumerateArray().Select(item => item.GetString()).ToArray();
        throw Unsupported(type);
    }

    static NotSupportedException Unsupported(Type type) => new($"A {type.Name} cannot be saved.");
}
