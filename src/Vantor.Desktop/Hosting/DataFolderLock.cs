namespace Vantor.Desktop;

/// <summary>Keeps a second copy of the game out of the data folder. The system frees the lock however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "game.lock";

    private readonly FileStream _file;

    /// <exception cref="StartException">The folder cannot be made or written, or is in use.</exception>
    public DataFolderLock(string path)
    {
        string file;
        try
        {
            Folder = new(Directory.CreateDirectory(path).FullName);
            file = Folder.PathOf(FileName);
            if (!File.Exists(file)) File.WriteAllBytes(file, []);
        }
        catch (Exception exception) when (exception is ArgumentException || DataFolder.IsFileError(exception))
        {
            throw new StartException($"the data folder '{path}' cannot be created: {exception.Message}");
        }

        try
        {
            _file = new(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw new StartException(exception is IOException
                ? $"the data folder '{path}' is in use by another copy of the game"
                : $"the data folder '{path}' cannot be written: {exception.Message}");
        }
    }

    public static string DefaultFolder => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tavvik");

    public DataFolder Folder { get; }

    public void Dispose() => _file.Dispose();
}
