/*
 * Turns the sound settings into bytes and back, driven by reflection over their public instance
 * fields. Write emits a library record, the class description and then the values; Read decodes
 * the stream, checks the class name and fills a fresh object by field name. Both use Members, so a
 * new field joins the format by itself, provided it is a bool, float or string, the types that
 * WriteClass and WriteValue handle.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Vantor.SaveLoadManagement;

/// <summary>The sound settings as an MS-NRBF stream that holds one object.</summary>
internal static class SoundSettingsFormat
{
    private const string LibraryName = "Vantor.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int LibraryId = 2;
    private const byte PrimitiveMember = 0, StringMember = 1, BooleanPrimitive = 1, SinglePrimitive = 11;

    private static readonly string ClassName = typeof(SoundManagerSettings).FullName!;

    /// <summary>
    /// GetFields promises no order, so sorting by metadata token fixes it to the declared one.
    /// Constants are static and therefore left out.
    /// </summary>
    private static readonly FieldInfo[] Members =
        [.. typeof(SoundManagerSettings).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .OrderBy(field => field.MetadataToken)];

    public static byte[] Write(SoundManagerSettings settings) => Nrbf.Encode(writer =>
    {
        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(LibraryName);
        WriteClass(writer);
        // Values carry no names, so they must follow the order of Members that WriteClass used.
        // Ids start after the library's 2, one per position: the member at index 1, a string, gets
        // 4.
        for (int i = 0; i < Members.Length; i++) WriteValue(writer, Members[i].GetValue(settings), objectId: LibraryId + 1 + i);
    });

    /// <summary>Throws unless the bytes hold sound settings. No type that the stream names is ever instantiated.</summary>
    public static SoundManagerSettings Read(byte[] bytes)
    {
        if (Nrbf.Decode(bytes) is not ClassRecord record || record.TypeName.FullName != ClassName)
        {
            throw new InvalidDataException("it holds no sound settings");
        }
        var settings = new SoundManagerSettings();
        foreach (var member in Members)
        {
            object? value = member.FieldType == typeof(string) ? record.GetString(member.Name) : record.GetRawValue(member.Name);
            // Refuses NaN and both infinities before they can reach the volumes.
            if (value is float number && !float.IsFinite(number))
            {
                throw new InvalidDataException($"{member.Name} is not a number");
            }
            member.SetValue(settings, value);
        }
        return settings;
    }

    private static void WriteClass(BinaryWriter writer)
    {
        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(Nrbf.RootId);
        writer.Write(ClassName);
        writer.Write(Members.Length);
        foreach (var member in Members) writer.Write(member.Name);
        // The format wants all member kinds first, then one extra byte for each primitive and none
        // for strings. The first three members, a bool and two strings, give 0, 1, 1 here and a
        // single 1 from the next loop.
        foreach (var member in Members) writer.Write(member.FieldType.IsPrimitive ? PrimitiveMember : StringMember);
        foreach (var member in Members.Where(member => member.FieldType.IsPrimitive))
        {
            writer.Write(member.FieldType == typeof(bool) ? BooleanPrimitive : SinglePrimitive);
        }
        writer.Write(LibraryId);
    }

    private static void WriteValue(BinaryWriter writer, object? value, int objectId)
    {
        switch (value)
        {
            case bool flag:
                writer.Write(flag);
                break;
            case float number:
                writer.Write(number);
                break;
            // A string is a record with its own id, while bools and floats are written bare
            // because the class description already gives their type.
            case string text:
                writer.Write((byte)SerializationRecordType.BinaryObjectString);
                writer.Write(objectId);
                writer.Write(text);
                break;
            // A null string matches no type pattern and ends up here.
            default:
                writer.Write((byte)SerializationRecordType.ObjectNull);
                break;
        }
    }
}
