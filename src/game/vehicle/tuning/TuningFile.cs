/*
 * Turns the tuning panel's texts and slider values into a small binary file and back. Saving
 * writes the records in a fixed order into memory, with ids that let the class record point ahead
 * to its two arrays, and then replaces the file. Loading caps the size, puts this program's
 * library name into the bytes, decodes them and copies out the two arrays after checking type and
 * length. Content that fails these checks surfaces as InvalidDataException, which the panel
 * catches.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace TwinRuts.Game.Vehicle;

/// <summary>One <see cref="Data"/> in the .NET Remoting Binary Format, [MS-NRBF].</summary>
public static class TuningFile
{
    /// <summary>
    /// Starts with a slash because the panel appends it straight to the data folder's path.
    /// </summary>
    public const string Name = "/data.dat";

    /// <summary>In bytes, and a hundred times what the panel writes.</summary>
    private const int LargestFile = 32 * 1024;

    /// <summary>In bytes: a record's type, and the four integers of the header.</summary>
    private const int HeaderLength = 1 + 4 * sizeof(int);

    private const int NoHeaders = -1,
        MajorVersion = 1,
        MinorVersion = 0;

    /// <summary>
    /// Ids link the records, so each must be unique in the file; texts count upwards from the last
    /// one, so ten separate strings take 5 to 14.
    /// </summary>
    private const int RootId = 1,
        LibraryId = 2,
        TextsId = 3,
        SlidersId = 4,
        FirstTextId = 5;

    /// <summary>The format's codes for the types of members.</summary>
    private const byte StringArrayType = 6,
        PrimitiveArrayType = 7,
        SingleType = 11;

    private static string LibraryName => typeof(Data).Assembly.FullName!;

    /// <summary>Replaces the file whole or not at all.</summary>
    public static void Save(string path, Data data)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Record(
            SerializationRecordType.SerializedStreamHeader,
            RootId,
            NoHeaders,
            MajorVersion,
            MinorVersion
        );
        writer.Record(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryName);
        WriteClass(writer);
        WriteTexts(writer, data._vls);
        WriteSliders(writer, data._flt);
        writer.Record(SerializationRecordType.MessageEnd);
        WholeFile.Replace(path, bytes.ToArray());
    }

    /// <summary>Reads the file without creating any type that it names.</summary>
    /// <exception cref="IOException">It cannot be read, or it is not a regular file.</exception>
    /// <exception cref="InvalidDataException">It does not hold a whole <see cref="Data"/>.</exception>
    public static Data Load(string path)
    {
        // Asks for one byte past the limit: 32769 bytes coming back prove the file too large,
        // while one of exactly 32768 passes.
        var file = PlainFile.ReadStart(path, LargestFile + 1);
        if (file.Length > LargestFile)
            throw new InvalidDataException($"It is larger than {LargestFile} bytes.");
        if (Decode(new MemoryStream(file)) is not ClassRecord { TypeName.FullName: nameof(Data) } root)
            throw new InvalidDataException($"It does not hold a {nameof(Data)}.");
        return new Data
        {
            _vls = ArrayOf<string>(root, nameof(Data._vls), Data.TextCount),
            _flt = ArrayOf<float>(root, nameof(Data._flt), Data.SliderCount),
        };
    }

    private static SerializationRecord Decode(Stream file)
    {
        try
        {
            return NrbfDecoder.Decode(UnderOwnLibrary(file));
        }
        catch (Exception error)
            when (error
                    is SerializationException
                        or IOException
                        or NotSupportedException
                        or ArgumentException
                        or FormatException
            )
        {
            // The bytes are already in memory here, so even an IOException means bad content, such
            // as a stream that ends early, and not a failing disk.
            throw new InvalidDataException($"It is damaged: {error.Message}", error);
        }
    }

    /// <summary>The library's name does not matter, but the decoder refuses one that no assembly could have.</summary>
    private static MemoryStream UnderOwnLibrary(Stream file)
    {
        var (reader, copy) = (new BinaryReader(file), new MemoryStream());
        // Takes 22 bytes: the 17 of the header, the library record's type and its id. If the file
        // has 17 or fewer, the lookup at index 17 yields 0 and the bytes reach the decoder
        // unchanged.
        var beforeName = reader.ReadBytes(HeaderLength + 1 + sizeof(int));
        copy.Write(beforeName);
        if (beforeName.ElementAtOrDefault(HeaderLength) == (byte)SerializationRecordType.BinaryLibrary)
        {
            reader.ReadString();
            new BinaryWriter(copy).Write(LibraryName);
        }
        file.CopyTo(copy);
        copy.Position = 0;
        return copy;
    }

    private static T?[] ArrayOf<T>(ClassRecord root, string member, int length)
    {
        try
        {
            // The length is tested before GetArray, so a wrong size is refused before the array is
            // built. The panel indexes the results by its enums, which need 10 texts and 2
            // sliders.
            if (
                root.HasMember(member)
                && root.GetRawValue(member) is SZArrayRecord<T> array
                && array.Length == length
            )
                return array.GetArray();
        }
        catch (SerializationException error)
        {
            throw new InvalidDataException($"Its {member} is damaged: {error.Message}", error);
        }
        throw new InvalidDataException($"Its {member} is not an array of {length} {typeof(T).Name}s.");
    }

    private static void WriteClass(BinaryWriter writer)
    {
        string[] members = [nameof(Data._vls), nameof(Data._flt)];
        writer.Record(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(nameof(Data));
        writer.Write(members.Length);
        foreach (var member in members)
            writer.Write(member);
        // Type codes come first, in the order of the members, then the extra detail: the primitive
        // array needs its element type, the string array nothing. The references below keep the
        // same order.
        writer.Write([StringArrayType, PrimitiveArrayType, SingleType]);
        writer.Write(LibraryId);
        writer.Record(SerializationRecordType.MemberReference, TextsId);
        writer.Record(SerializationRecordType.MemberReference, SlidersId);
    }

    private static void WriteTexts(BinaryWriter writer, string?[] texts)
    {
        // Compares by reference: a string object standing in two fields is written once and then
        // referred to, while equal texts in separate objects get an id each.
        var ids = new Dictionary<string, int>(ReferenceEqualityComparer.Instance);
        writer.Record(SerializationRecordType.ArraySingleString, TextsId, texts.Length);
        foreach (var text in texts)
        {
            // A null takes no id but still fills its slot, so the later texts keep their places.
            if (text is null)
                writer.Record(SerializationRecordType.ObjectNull);
            else if (ids.TryAdd(text, FirstTextId + ids.Count))
            {
                writer.Record(SerializationRecordType.BinaryObjectString, ids[text]);
                writer.Write(text);
            }
            else
                writer.Record(SerializationRecordType.MemberReference, ids[text]);
        }
    }

    private static void WriteSliders(BinaryWriter writer, float[] values)
    {
        writer.Record(SerializationRecordType.ArraySinglePrimitive, SlidersId, values.Length);
        // The element type is stated once, so the floats follow bare, with no record of their own.
        writer.Write(SingleType);
        foreach (var value in values)
            writer.Write(value);
    }

    /// <summary>Begins a record: its type, and the integers that it opens with.</summary>
    private static void Record(
        this BinaryWriter writer,
        SerializationRecordType type,
        params ReadOnlySpan<int> fields
    )
    {
        writer.Write((byte)type);
        foreach (var field in fields)
            writer.Write(field);
    }
}
