namespace Vantor.SaveLoadManagement;

/// <summary>The sound settings' folder. A failure is logged and the game goes on with what it has.</summary>
public static class SaveLoadAudioSettings
{
    private const string Folder = "SavedData/SoundManager/";

    public static string DetermineSavePath() => Runtime.DataFolder.PathOf(Folder);

    public static void Save(SoundManagerSettings settings, string fileName)
    {
        try
        {
            Runtime.DataFolder.Write(Folder + fileName, SoundSettingsFormat.Write(settings));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Error($"{fileName} cannot be written: {exception.Message}");
        }
    }

    /// <returns>Null when the file is missing or unreadable.</returns>
    public static SoundManagerSettings? Load(string fileName)
    {
        if (!Runtime.DataFolder.Exists(Folder + fileName)) return null;
        try
        {
            return SoundSettingsFormat.Read(Runtime.DataFolder.Read(Folder + fileName));
        }
        catch (Exception exception)
        {
            // Damage shows as any of half a dozen kinds of exception, depending on the byte that it hit.
            Log.Error($"{fileName} cannot be read: {exception.Message}");
            return null;
        }
    }

    public static void DeleteSave(string fileName)
    {
        if (Runtime.DataFolder.Exists(Folder + fileName)) File.Delete(DetermineSavePath() + fileName);
    }

    public static void DeleteSaveFolder()
    {
        if (Directory.Exists(DetermineSavePath())) DeleteDirectory(DetermineSavePath());
    }

    public static void DeleteDirectory(string folder)
    {
        // Read-only files would refuse. Links are removed without touching what they point at.
        var ownFiles = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (string file in Directory.EnumerateFiles(folder, "*", ownFiles)) File.SetAttributes(file, FileAttributes.Normal);
        Directory.Delete(folder, recursive: true);
    }
}
