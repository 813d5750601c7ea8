using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TwinRuts.Engine.Storage;

/// <summary>The store on disk: a flat JSON object, and a spare copy to fall back on if that is ever damaged.</summary>
internal sealed class PreferenceFile(string folder, ILogger log)
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string[] paths =
    [
        Path.Combine(folder, "preferences.json"),
        Path.Combine(folder, "preferences.spare.json"),
    ];

    /// <summary>Unreadable files that are still in their place, and so must not be written over.</summary>
    private readonly List<string> unreadable = [];
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool failing;

    /// <summary>A file could not be read, and has yet to be set aside and replaced.</summary>
    public bool IsDamaged => unreadable.Count > 0;

    public Dictionary<string, StoredValue> Load()
    {
        foreach (var path in paths.Where(File.Exists))
        {
            try
            {
                return Parse(File.ReadAllText(path));
            }
            catch (Exception error)
                when (error is JsonException or InvalidOperationException || IsDiskError(error))
            {
                log.LogWarning("{Path} cannot be read and is set aside: {Reason}", path, error.Message);
                unreadable.Add(path);
            }
        }
        return [];
    }

    /// <summary>A disk that is full or read-only is reported once, not at every try.</summary>
    public bool TryWrite(KeyValuePair<string, StoredValue>[] values)
    {
        try
        {
            SetUnreadableAside();
            Serialise(values);
            foreach (var path in paths)
                WholeFile.Replace(path, buffer.WrittenSpan);
            failing = false;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            if (!failing)
                log.LogWarning("Progress cannot be saved in {Folder}: {Reason}", folder, error.Message);
            failing = true;
        }
        return !failing;
    }

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static Dictionary<string, StoredValue> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, StoredValue>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (StoredValue.Read(entry.Value) is { } value)
                values[entry.Name] = value;
        }
        return values;
    }

    private void Serialise(KeyValuePair<string, StoredValue>[] values)
    {
        Array.Sort(values, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        buffer.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            value.Write(writer);
        }
        writer.WriteEndObject();
    }

    private void SetUnreadableAside()
    {
        foreach (var path in unreadable.Where(File.Exists))
        {
            var number = 1;
            while (File.Exists($"{path}.unreadable-{number}"))
                number++;
            File.Move(path, $"{path}.unreadable-{number}");
        }
        unreadable.Clear();
    }
}
