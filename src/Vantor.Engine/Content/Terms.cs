using System.Globalization;
using System.Text;

namespace Vantor.Engine;

/// <summary>The texts a player reads, by name. All files of <c>content/terms/</c> form one table.</summary>
public static class Terms
{
    private static Dictionary<string, string>? s_texts;

    private static Dictionary<string, string> Texts => s_texts ??= ReadAll();

    /// <summary>Reads the table now rather than at its first use, so that a wrong file stops the start.</summary>
    public static void Load() => s_texts = ReadAll();

    public static bool Has(string term) => Texts.ContainsKey(term);

    /// <summary>A missing term logs an error and is shown by its name.</summary>
    public static string Get(string term)
    {
        if (Texts.TryGetValue(term, out string? text)) return text;
        Log.Error($"There is no term '{term}'");
        return term;
    }

    /// <summary>Puts each parameter's value in place of its <c>{NAME}</c>. Parameters that the text lacks are ignored.</summary>
    public static string Get(string term, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        var text = new StringBuilder();
        var rest = Get(term).AsSpan();

        // One pass, so that braces within a value, such as a player's name, stay as they are.
        while (rest.IndexOf('{') is >= 0 and int open && rest[open..].IndexOf('}') is >= 0 and int length)
        {
            text.Append(rest[..open]).Append(ValueOf(rest.Slice(open + 1, length - 1), parameters, term));
            rest = rest[(open + length + 1)..];
        }
        return text.Append(rest).ToString();
    }

    private static string? ValueOf(ReadOnlySpan<char> name, ReadOnlySpan<(string Name, object? Value)> parameters, string term)
    {
        foreach (var parameter in parameters)
        {
            if (name.SequenceEqual(parameter.Name)) return Convert.ToString(parameter.Value, CultureInfo.InvariantCulture);
        }
        Log.Error($"The term '{term}' was given no value for {name}");
        return null;
    }

    private static Dictionary<string, string> ReadAll()
    {
        var texts = new Dictionary<string, string>();
        foreach (string file in ContentFiles.List("terms", "*.json"))
        {
            foreach (var (term, text) in ContentFiles.ReadJson<Dictionary<string, string?>>(file))
            {
                if (text is null) throw new ContentException(file, term, "a term needs a text");
                if (!texts.TryAdd(term, text) && texts[term] != text)
                {
                    throw new ContentException(file, term, $"another file already gives this term as \"{texts[term]}\"");
                }
            }
        }
        return texts;
    }
}
