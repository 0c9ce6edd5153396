using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Vantor;

/// <summary>The MS-NRBF streams that the player's files are kept in. Reading makes no object that a file names.</summary>
public static class Nrbf
{
    public const int RootId = 1;

    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    /// <summary>A whole stream: the header, the caller's records, the end mark.</summary>
    public static byte[] Encode(Action<BinaryWriter> writeRecords)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writeRecords(writer);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    public static SerializationRecord Decode(byte[] bytes) => NrbfDecoder.Decode(new MemoryStream(bytes));

    public static byte[] EncodeString(string text) => Encode(writer =>
    {
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(RootId);
        writer.Write(text);
    });

    public static string DecodeString(byte[] bytes) => Decode(bytes) is PrimitiveTypeRecord<string> root
        ? root.Value
        : throw new SerializationException("The root of the stream is not a string");
}
