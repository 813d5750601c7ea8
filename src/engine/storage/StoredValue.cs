using System.Globalization;
using System.Text.Json;

namespace TwinRuts.Engine.Storage;

/// <summary>A value of the store: one of the three types, or none.</summary>
internal readonly record struct StoredValue(int? Integer = null, float? Float = null, string? Text = null)
{
    /// <summary>Null for anything that the store cannot hold, such as a list.</summary>
    public static StoredValue? Read(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => new StoredValue(Text: element.GetString()),
            JsonValueKind.Number when element.TryGetInt32(out var integer) => new StoredValue(
                Integer: integer
            ),
            JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) =>
                new StoredValue(Float: number),
            _ => null,
        };

    public void Write(Utf8JsonWriter writer)
    {
        if (Integer is { } integer)
            writer.WriteNumberValue(integer);
        else if (Float is { } number)
            writer.WriteRawValue(WithPoint(number.ToString("R", CultureInfo.InvariantCulture)));
        else
            writer.WriteStringValue(Text);
    }

    /// <summary>A whole float keeps its point, or it would be read back as an integer.</summary>
    private static string WithPoint(string number) =>
        number.AsSpan().ContainsAny('.', 'E') ? number : number + ".0";
}
