namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>From the next launch on, plays with a copy of the content in which one file is changed or added.</summary>
    public HeadlessGame EditContent(string file, Func<string, string> edit)
    {
        string copy = Folder.PathOf("content");
        if (_options.ContentRoot != copy)
        {
            foreach (string source in Directory.EnumerateFiles(_options.ContentRoot, "*", SearchOption.AllDirectories))
            {
                string target = Path.Join(copy, Path.GetRelativePath(_options.ContentRoot, source));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(source, target);
            }
            _options = _options with { ContentRoot = copy };
        }
        string path = Path.Join(copy, file);
        File.WriteAllText(path, edit(File.Exists(path) ? File.ReadAllText(path) : ""));
        return this;
    }
}
