/*
 * Turns the expression's text into the tokens that are later put in postfix order. SeparateTokens
 * cuts it into words and single symbols, and FixTokens then edits the same list in place, with
 * Negate and EndOfOperand rewriting a minus that acts as a sign.
 */
namespace Vantor;

public sealed partial class FormulaSolver
{
    private static FormulaToken[] TimesMinusOne => [FormulaToken.Of(-1f), FormulaToken.Of('*')];

    private static float? Constant(string name) => name.ToLowerInvariant() switch
    {
        "pi" => MathF.PI,
        "halfpi" => MathF.PI / 2f,
        "twopi" => MathF.Tau,
        "quarterpi" => MathF.PI / 4f,
        "e" => MathF.E,
        _ => null,
    };

    private void SeparateTokens(string text)
    {
        tokens.Clear();
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = start + 1;
            if (TokenChar(text[start]))
            {
                while (end < text.Length && TokenChar(text[end])) end++;
                tokens.Add(FormulaToken.OfWord(text[start..end]));
            }
            else if (text[start] is not (' ' or '\t' or '\n')) tokens.Add(FormulaToken.Of(text[start]));
        }
    }

    /// <summary>Puts values in place of constants, and rewrites every minus that has no left operand.</summary>
    private void FixTokens()
    {
        // Blank text therefore evaluates to 0 instead of counting as malformed.
        if (tokens.Count == 0) tokens.Add(FormulaToken.Of(0));
        for (int i = 0; i < tokens.Count; i++)
        {
            if (Constant(tokens[i].token) is { } value) tokens[i] = FormulaToken.Of(value);
        }

        // -3+5 becomes -3, +, 5, while -$ becomes -1, *, $.
        if (tokens is [{ token: "-" }, var first, ..])
        {
            tokens.RemoveAt(0);
            if (first.IsNumber()) Negate(0);
            else tokens.InsertRange(0, TimesMinusOne);
        }

        // Runs from the right so that the inner sign is applied first and edits do not shift the
        // indexes still to come: 2*--3 becomes 2*-(-3), then 2*3. The last token is left out,
        // having no operand after it.
        for (int i = tokens.Count - 2; i > 0; i--)
        {
            if (tokens[i].token != "-" || !(tokens[i - 1].IsOp() || tokens[i - 1].token == "(")) continue;
            tokens.RemoveAt(i);
            Negate(i);
        }
    }

    private void Negate(int operand)
    {
        if (tokens[operand].IsNumber())
        {
            tokens[operand] = FormulaToken.Of(-tokens[operand].TF());
            return;
        }
        // The closing bracket goes in first, while the operand's index still holds. 2/-$ becomes
        // 2/(-1*$); without brackets the division would take only the -1.
        tokens.Insert(EndOfOperand(operand), FormulaToken.Of(')'));
        tokens.InsertRange(operand, [FormulaToken.Of('('), .. TimesMinusOne]);
    }

    /// <summary>The index after a single token or after a whole bracketed group.</summary>
    private int EndOfOperand(int start)
    {
        int end = start, depth = 0;
        // The body runs at least once, so a lone $ ends one further on and (1+2) five further on.
        do depth += tokens[end++].token switch { "(" => 1, ")" => -1, _ => 0 };
        while (depth > 0 && end < tokens.Count);
        return end;
    }
}
