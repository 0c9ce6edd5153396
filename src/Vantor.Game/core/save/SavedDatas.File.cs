using System.Diagnostics.CodeAnalysis;

namespace Vantor;

public sealed partial class GameDatas
{
    public sealed partial class SavedDatas
    {
        public const string FILENAME = "product.sav";
        public const string BACKUPFILENAME = "product.bak";

        // A full disk refuses every save until room is made. One line tells of it, and one more when a save is written again.
        private static readonly HashSet<string> Refused = [];

        public static string path => Runtime.DataFolder.PathOf(FILENAME);
        public static string backupPath => Runtime.DataFolder.PathOf(BACKUPFILENAME);

        /// <summary>The record of the save file, else of the backup, else the defaults; repaired and written back.</summary>
        public static SavedDatas LoadDatas()
        {
            // Without a save this is a first start, and a backup can only be left over from another install.
            var record = Runtime.DataFolder.Exists(FILENAME) ? ReadSaveOrBackup() : new();
            record.UpdateSaveDatas();
            SaveData(record);
            return record;
        }

        /// <returns>Whether the file was written; if not, the last one written stays and the failure is logged.</returns>
        public static bool SaveData(SavedDatas record) => Write(FILENAME, record);

        public static bool SaveBackupData(SavedDatas record) => Write(BACKUPFILENAME, record);

        private static SavedDatas ReadSaveOrBackup()
        {
            if (TryRead(FILENAME, out var record, out string failure))
            {
                // A backup that cannot be written is only logged: giving up a save that reads well would lose progress.
                SaveBackupData(record);
                return Mended(record, path);
            }

            // The bad save stays until the new one replaces it: were it missing, the next start would ignore the backup.
            string said = $"{FILENAME} cannot be read: {failure.TrimEnd('.')}";
            KeepAside(path, "unreadable", File.Copy);
            if (!Runtime.DataFolder.Exists(BACKUPFILENAME)) return NewGame($"{said}. There is no backup, and a new game starts");
            if (TryRead(BACKUPFILENAME, out record, out string backupFailure))
            {
                Log.Error($"{said}. The backup is played on");
                return Mended(record, backupPath);
            }
            KeepAside(backupPath, "unreadable", File.Move);
            return NewGame($"{said}. Neither can {BACKUPFILENAME}: {backupFailure.TrimEnd('.')}, and a new game starts");
        }

        private static SavedDatas NewGame(string said)
        {
            Log.Error(said);
            return new();
        }

        private static SavedDatas Mended(SavedDatas record, string file)
        {
            record.MendNonsense();
            if (record.m_mended.Count == 0) return record;

            Log.Warning($"{Path.GetFileName(file)} had missing or impossible values: {string.Join(", ", record.m_mended)}");
            KeepAside(file, "original", File.Copy);
            return record;
        }

        private static bool TryRead(string name, [NotNullWhen(true)] out SavedDatas? record, out string failure)
        {
            try
            {
                string text = Nrbf.DecodeString(Runtime.DataFolder.Read(name));
                var beyondTheirTypes = new List<string>();
                record = SaveJson.Read<SavedDatas>(text, beyondTheirTypes);
                record.RejectEmptyEntries();
                record.m_mended.UnionWith(beyondTheirTypes);
                var missing = SaveJson.Missing<SavedDatas>(text, nameof(objectiveIndex)).ToList();
                if (missing.Remove(nameof(objectiveIndex))) record.objectiveIndex = LostStep;
                record.m_mended.UnionWith(missing);
                failure = "";
                return true;
            }
            catch (Exception exception)
            {
                // Arbitrary bytes make the decoders throw many kinds of exception, and all mean the same here.
                (record, failure) = (null, exception.Message);
                return false;
            }
        }

        private static void KeepAside(string file, string ending, Action<string, string> transfer)
        {
            int number = 1;
            while (File.Exists($"{file}.{ending}{number}")) number++;
            try
            {
                transfer(file, $"{file}.{ending}{number}");
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                Log.Error($"{Path.GetFileName(file)} cannot be kept aside: {exception.Message}");
            }
        }

        private static bool Write(string name, SavedDatas record)
        {
            try
            {
                Runtime.DataFolder.Write(name, Nrbf.EncodeString(SaveJson.Write(record)));
                if (Refused.Remove(name)) Log.Info($"{name} is written again");
                return true;
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                if (Refused.Add(name)) Log.Error($"{name} cannot be written: {exception.Message}");
                return false;
            }
        }
    }
}
