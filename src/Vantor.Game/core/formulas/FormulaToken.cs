using System.Globalization;

namespace Vantor;

/// <summary>A number, the variable, an operator or a bracket of an expression.</summary>
public readonly record struct FormulaToken(FormulaToken.TokenType type, string token, float tokenF = float.NaN)
{
    private const int UnknownPrecedence = 99;

    public enum TokenType
    {
        Operator,
        Parenthesis,
        Integer,
        Float,
        Variable,
    }

    public static FormulaToken Of(int value) => new(TokenType.Integer, value.ToString(CultureInfo.InvariantCulture), value);

    public static FormulaToken Of(float value) => new(TokenType.Float, value.ToString(CultureInfo.InvariantCulture), value);

    public static FormulaToken Of(char symbol) =>
        new(symbol is '(' or ')' ? TokenType.Parenthesis : TokenType.Operator, $"{symbol}");

    /// <summary>
    /// <c>5i</c> is an integer, a word starting with <c>$</c> the variable, and all else a float, 0 if unreadable.
    /// </summary>
    public static FormulaToken OfWord(string word)
    {
        if (word is [.. var digits, 'i'] && int.TryParse(digits, CultureInfo.InvariantCulture, out int whole)) return Of(whole);
        if (word.StartsWith('$')) return new(TokenType.Variable, "$");
        return new(TokenType.Float, word, float.TryParse(word, CultureInfo.InvariantCulture, out float value) ? value : 0f);
    }

    /// <summary>The value as an integer, halves going to the even neighbour; 0 for what is no number.</summary>
    public int TI() => type switch
    {
        TokenType.Integer => int.Parse(token, CultureInfo.InvariantCulture),
        TokenType.Float => Maths.RoundToInt(tokenF),
        _ => 0,
    };

    public float TF() => tokenF;

    public string TS() => token;

    public bool IsOp() => type == TokenType.Operator;

    public bool IsNumber() => type is TokenType.Integer or TokenType.Float;

    public bool IsEmpty() => string.IsNullOrEmpty(token);

    public int Precedence() => token switch
    {
        "+" or "-" => 1,
        "*" or "/" => 2,
        "^" => 3,
        "%" => 4,
        _ => UnknownPrecedence,
    };

    public override string ToString() => token;
}
