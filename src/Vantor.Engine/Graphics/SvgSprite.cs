/*
 * Reads an icon's SVG text and takes its natural size and slicing margins from the root element.
 * Load is the way in: it runs the private constructor only for a name not yet in the shared
 * dictionary, so callers share one sprite per content root and name.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vantor.Engine;

/// <summary>A picture drawn from an SVG file, sharp at any size.</summary>
public sealed class SvgSprite : Sprite
{
    private const string BorderAttribute = "data-border";

    [KeepBetweenRuns]
    private static readonly Dictionary<(string Root, string Name), SvgSprite> Loaded = [];

    private SvgSprite(string name)
    {
        // Set before the parsing, because FourNumbers names the file in its error.
        Name = name;
        Source = ContentFiles.ReadText(FileOf(name));
        try
        {
            var root = XDocument.Parse(Source).Root!;
            var box = FourNumbers(root, "viewBox");
            // A viewBox lists left, top, width and height, so "0 0 64 32" gives 64 by 32.
            Size = new(box.Z, box.W);
            Border = root.Attribute(BorderAttribute) is null ? default : FourNumbers(root, BorderAttribute);
        }
        catch (XmlException exception)
        {
            throw new ContentException(FileOf(name), $"line {exception.LineNumber}", exception.Message);
        }
    }

    public string Name { get; }
    public string Source { get; }
    public override Vector2 Size { get; }
    public override Vector4 Border { get; }

    internal static string FileOf(string name) => $"icons/{name}.svg";

    /// <summary>
    /// The entry is stored only once the constructor returns, so a picture that failed to load is
    /// tried again next time.
    /// </summary>
    internal static SvgSprite Load(string name) =>
        Loaded.TryGetValue((ContentFiles.Root, name), out var sprite) ? sprite : Loaded[(ContentFiles.Root, name)] = new(name);

    private Vector4 FourNumbers(XElement root, string attribute)
    {
        // A missing attribute or a doubled space yields an empty piece, which becomes NaN and is
        // refused below.
        float[] numbers = [.. (root.Attribute(attribute)?.Value ?? "").Split(' ')
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == 4 && numbers.All(float.IsFinite)
            ? new(numbers)
            : throw new ContentException(FileOf(Name), attribute, "expected four numbers");
    }
}
