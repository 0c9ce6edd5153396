namespace Vantor.Engine;

/// <summary>The folder that holds the player's files. Names are relative to it.</summary>
public sealed class DataFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    public string PathOf(string name) => Path.Join(Root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>Writes aside, flushes and renames, so that a crash leaves either the old file or the new one.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        string path = PathOf(name), aside = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // One write of the whole file needs no buffer of the stream's own.
        using (var file = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            file.Write(bytes);
            file.Flush(FlushToDisk);
        }
        File.Move(aside, path, overwrite: true);
    }

    /// <summary>Off only for throwaway folders, where waiting for the disk would slow a simulated run.</summary>
    public bool FlushToDisk { get; init; } = true;

    /// <summary>Whether an exception is the file system saying no, rather than a fault in the code.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
