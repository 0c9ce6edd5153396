/*
 * Evaluates in stages: Prepare cuts the text into tokens, repairs them and puts them in postfix
 * order, and RunPostfix works that list out on a stack. Evaluate calls Prepare only while ready is
 * false, as it is at first and after SetExpression. SetVariable leaves the prepared list alone, so
 * one expression can be run for many values of $ without being parsed again.
 */
namespace Vantor;

/// <summary>
/// Evaluates arithmetic written as text, with <c>+ - * / ^ %</c>, brackets, a few named constants and the variable
/// <c>$</c>. A malformed expression gives not-a-number.
/// </summary>
public sealed partial class FormulaSolver(string infix = "")
{
    /// <summary>Logs the tokens after each stage of the preparation.</summary>
    public bool debugMode;

    public bool printPostfix;

    private readonly List<FormulaToken> tokens = [];
    private readonly List<FormulaToken> postfix = [];
    private float variable;
    private bool ready;
    /// <summary>
    /// Not-a-number until the first Evaluate.
    /// </summary>
    private float lastEvaluation = float.NaN;

    public static bool TokenChar(char character) => char.IsLetterOrDigit(character) || character is '.' or '#' or '$';

    public static bool OperatorChar(char character) => character is '*' or '+' or '-' or '/' or '%' or '^';

    public void SetExpression(string expression) => (infix, ready) = (expression, false);

    public void SetVariable(float value) => variable = value;

    public float LastEvaluation() => lastEvaluation;

    public void Prepare()
    {
        // The order is fixed: each stage reads the list that the one before it filled.
        SeparateTokens(infix.Trim());
        if (debugMode) Log.Info($"Separate Tokens: {Printed(tokens)}");
        FixTokens();
        if (debugMode) Log.Info($"Fix Tokens: {Printed(tokens)}");
        BuildPostfix();
        if (debugMode) Log.Info($"Postfix: {Printed(postfix)}");
        ready = true;
    }

    public float Evaluate()
    {
        if (!ready) Prepare();
        if (printPostfix) Log.Info(Printed(postfix));
        return lastEvaluation = RunPostfix();
    }

    private static string Printed(List<FormulaToken> list) => $"[{string.Join(" _ ", list)}]";

    /// <summary>
    /// Division by zero does not throw in float arithmetic: 1/0 gives infinity. The remainder takes
    /// the sign of the left operand, so -5 % 3 is -2.
    /// </summary>
    private static float Apply(string operation, float left, float right) => operation switch
    {
        "+" => left + right,
        "-" => left - right,
        "*" => left * right,
        "/" => left / right,
        "^" => MathF.Pow(left, right),
        "%" => left % right,
        _ => 0f,
    };

    // Powers group from the right, and one that has been read is worked out before any other operator.
    private static bool LeavesBefore(FormulaToken waiting, FormulaToken next) =>
        waiting.IsOp() && (waiting.token == "^" ? next.token != "^" : waiting.Precedence() >= next.Precedence());

    /// <summary>A bracket without its partner ends up in the list, where it spoils the result.</summary>
    private void BuildPostfix()
    {
        postfix.Clear();
        var waiting = new Stack<FormulaToken>();
        // Operands go straight to the list while operators wait on the stack. 1+2*3 becomes 1 2 3
        // * +, because * outranks the waiting +. 8-3-2 becomes 8 3 - 2 -, because equals leave
        // first. 2^3^2 becomes 2 3 2 ^ ^, which is 512.
        foreach (var token in tokens)
        {
            if (token.token == "(") waiting.Push(token);
            else if (token.token == ")")
            {
                while (waiting.TryPeek(out var top) && top.IsOp()) postfix.Add(waiting.Pop());
                // The opening bracket is dropped here; if there is none, the closing one is listed
                // and makes RunPostfix give up.
                if (!waiting.TryPop(out _)) postfix.Add(token);
            }
            else if (token.IsOp())
            {
                while (waiting.TryPeek(out var top) && LeavesBefore(top, token)) postfix.Add(waiting.Pop());
                waiting.Push(token);
            }
            else postfix.Add(token);
        }
        // A stack is enumerated from its top, so the rest come out in the order in which popping
        // would give them.
        postfix.AddRange(waiting);
    }

    private float RunPostfix()
    {
        var values = new Stack<float>();
        // The right operand was pushed last and is popped first: 8 3 - gives 5, not -5.
        foreach (var token in postfix)
        {
            if (token.IsNumber()) values.Push(token.TF());
            else if (token.type == FormulaToken.TokenType.Variable) values.Push(variable);
            else if (token.IsOp() && values.TryPop(out float right) && values.TryPop(out float left))
            {
                values.Push(Apply(token.token, left, right));
            }
            else return float.NaN;
        }
        // More than one value left means a missing operator, as in "2 3".
        return values.Count == 1 ? values.Pop() : float.NaN;
    }
}
