using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vantor.Engine;

/// <summary>A picture drawn from an SVG file, sharp at any size.</summary>
public sealed class SvgSprite : Sprite
{
    [KeepBetweenRuns]
    private static readonly Dictionary<(string Root, string Name), SvgSprite> Loaded = [];

    private SvgSprite(string name)
    {
        Name = name;
        Source = ContentFiles.ReadText(FileOf(name));
        try
        {
            string[] box = (XDocument.Parse(Source).Root!.Attribute("viewBox")?.Value ?? "").Split(' ');
            Size = box is [_, _, var w, var h]
                && float.TryParse(w, CultureInfo.InvariantCulture, out float width)
                && float.TryParse(h, CultureInfo.InvariantCulture, out float height)
                ? new(width, height)
                : throw new ContentException(FileOf(name), "viewBox", "expected four numbers");
        }
        catch (XmlException exception)
        {
            throw new ContentException(FileOf(name), $"line {exception.LineNumber}", exception.Message);
        }
    }

    public string Name { get; }
    public string Source { get; }
    public override Vector2 Size { get; }

    internal static string FileOf(string name) => $"icons/{name}.svg";

    internal static SvgSprite Load(string name) =>
        Loaded.TryGetValue((ContentFiles.Root, name), out var sprite) ? sprite : Loaded[(ContentFiles.Root, name)] = new(name);
}
