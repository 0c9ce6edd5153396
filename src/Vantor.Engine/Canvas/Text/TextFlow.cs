namespace Vantor.Engine;

/// <summary>Sets letters into lines, at font size 1.</summary>
internal static class TextFlow
{
    // Keeps a text that was given exactly its own width from wrapping on a rounding error.
    private const float Slack = 0.001f;

    /// <summary>Places the letters and returns the size of the block, and whether a word was too long for a line.</summary>
    public static Vector2 Arrange(Span<Letter> letters, float maxWidth, float letterSpacing, out bool splitWord)
    {
        var block = Vector2.Zero;
        splitWord = false;
        while (!letters.IsEmpty)
        {
            var line = letters[..FillLine(letters, maxWidth, letterSpacing, ref splitWord)];
            float width = 0f, scale = 0f;
            foreach (ref var letter in line)
            {
                scale = MathF.Max(scale, letter.Scale);
                if (!char.IsWhiteSpace(letter.Character)) width = RightOf(letter);
            }

            // Capitals sit in the middle of their line.
            float baseline = block.Y + scale * (Font.LineHeight + Font.CapHeight) / 2f;
            foreach (ref var letter in line) (letter.Position.Y, letter.LineWidth) = (-baseline, width);
            block = new(MathF.Max(block.X, width), block.Y + scale * Font.LineHeight);
            letters = letters[line.Length..];
        }
        return block;
    }

    public static float RightOf(in Letter letter) => letter.Position.X + Font.Advance(letter.Glyph) * letter.Scale;

    /// <summary>Returns how many letters go on the line.</summary>
    private static int FillLine(Span<Letter> letters, float maxWidth, float letterSpacing, ref bool splitWord)
    {
        int afterSpace = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            letter.Position.X = i == 0
                ? 0f
                : RightOf(letters[i - 1]) + (Font.Kerning(letters[i - 1].Glyph, letter.Glyph) + letterSpacing) * letter.Scale;
            if (letter.Character == '\n') return i + 1;
            if (letter.Character == ' ')
            {
                afterSpace = i + 1;
            }
            else if (i > 0 && RightOf(letter) > maxWidth + Slack)
            {
                splitWord |= afterSpace == 0;
                return afterSpace > 0 ? afterSpace : i;
            }
        }
        return letters.Length;
    }
}
