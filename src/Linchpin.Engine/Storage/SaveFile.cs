/*
 * Reads the preferences at launch and writes them whole for Prefs, as one JSON object. A write
 * goes to a draft first, which then takes the save's place while the former save becomes the
 * backup. Reading tries the save, then the backup, and renames a file it cannot read. If that
 * rename fails, blocker is set and every later write of this instance returns it without touching
 * the disk.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Linchpin.Engine.Storage;

/// <summary>
/// The preferences on disk: one JSON object, replaced in a single step, with the previous save kept beside it.
/// </summary>
sealed class SaveFile(string folder)
{
    static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path = Path.Combine(folder, Prefs.FileName);
    string? blocker;

    string Backup => path + ".bak";

    /// <summary>The newest values that can be read; none on a first launch.</summary>
    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(Backup) ?? [];

    /// <summary>Returns what went wrong, or null. A failure or a kill leaves the former save whole.</summary>
    public string? Write(KeyValuePair<string, object>[] values)
    {
        if (blocker != null)
            return blocker;
        try
        {
            Directory.CreateDirectory(folder);
            var draft = path + ".new";
            using (var stream = File.Create(draft))
            {
                Serialize(values, stream);
                // Without this, a power cut after the swap could leave the save's name on data
                // that never reached the disk.
                stream.Flush(flushToDisk: true);
            }
            // File.Replace needs an existing save. There is none on a first launch or after Read
            // set it aside, and then a backup that is there stays as it is.
            if (File.Exists(path))
                File.Replace(draft, path, Backup);
            else
                File.Move(draft, path);
            return null;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            return e.Message;
        }
    }

    Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var stream = File.OpenRead(file);
            return Deserialize(stream);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsDiskTrouble(e))
        {
            SetAside(file, e.Message);
            return null;
        }
    }

    void SetAside(string file, string fault)
    {
        var number = 1;
        // Takes the first free number, so that copies kept earlier are not overwritten.
        while (Path.Exists($"{file}.damaged-{number}"))
            number++;
        try
        {
            File.Move(file, $"{file}.damaged-{number}");
            Log.Notice($"The save {file} cannot be read ({fault}). It is kept as {file}.damaged-{number}.");
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            // Saving would overwrite what someone may still rescue.
            blocker = $"{file} can be neither read nor moved aside.";
        }
    }

    static Dictionary<string, object> Deserialize(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        Dictionary<string, object> values = [];
        // Throws InvalidOperationException when the root is not an object, which TryRead handles
        // like broken JSON.
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (ValueOf(member.Value) is { } value)
                values[member.Name] = value;
        }
        return values;
    }

    /// <summary>
    /// The number 2 gives an int. 2.0 and 3000000000 do not parse as Int32 and give floats. 1e999
    /// overflows to infinity and, like true or an array, gives null, so that Deserialize skips it.
    /// </summary>
    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
        _ => null,
    };

    /// <summary>
    /// Floats that are not finite are left out, as JSON has no number for them, and count as
    /// missing after the next launch.
    /// </summary>
    static void Serialize(KeyValuePair<string, object>[] values, Stream stream)
    {
        // Disposal on return hands the buffered text to the stream, before Write flushes that to
        // disk.
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is string text)
            {
                json.WriteString(key, text);
            }
            else if (value is int whole)
            {
                json.WriteNumber(key, whole);
            }
            else if (value is float real && float.IsFinite(real))
            {
                // The point is what tells the float 2 from the integer 2 when the file is read.
                var digits = real.ToString(CultureInfo.InvariantCulture);
                json.WritePropertyName(key);
                json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
            }
        }
        json.WriteEndObject();
    }

    public static bool IsDiskTrouble(Exception e) => e is IOException or UnauthorizedAccessException;
}
