using System.Buffers;
using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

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

    // Kept from one save to the next, as the game saves after every fight.
    private static readonly ArrayBufferWriter<byte> Stream = new();

    public static byte[] EncodeString(string text) => EncodeString(Encoding.UTF8.GetBytes(text)).ToArray();

    /// <summary>A whole stream whose root is the string of these UTF-8 bytes, good until the next call.</summary>
    public static ReadOnlySpan<byte> EncodeString(ReadOnlySpan<byte> utf8)
    {
        Stream.ResetWrittenCount();
        var head = Stream.GetSpan(32);
        int at = 0;
        head[at++] = (byte)SerializationRecordType.SerializedStreamHeader;
        foreach (int value in (ReadOnlySpan<int>)[RootId, NoHeaderId, MajorVersion, MinorVersion])
        {
            BinaryPrimitives.WriteInt32LittleEndian(head[at..], value);
            at += sizeof(int);
        }
        head[at++] = (byte)SerializationRecordType.BinaryObjectString;
        BinaryPrimitives.WriteInt32LittleEndian(head[at..], RootId);
        at += sizeof(int);

        // The length in bytes, seven bits at a time, lowest first.
        for (uint left = (uint)utf8.Length; ; left >>= 7)
        {
            head[at++] = (byte)(left < 0x80 ? left : (left & 0x7F) | 0x80);
            if (left < 0x80) break;
        }
        Stream.Advance(at);
        Stream.Write(utf8);
        Stream.Write([(byte)SerializationRecordType.MessageEnd]);
        return Stream.WrittenSpan;
    }

    public static string DecodeString(byte[] bytes) => Decode(bytes) is PrimitiveTypeRecord<string> root
        ? root.Value
        : throw new SerializationException("The root of the stream is not a string");
}
