/*
 * Feeds expressions to one FormulaSolver and compares the results, including NaN for malformed
 * input.
 */
namespace Vantor.Game.Tests;

public sealed class FormulaSolverTests
{
    /// <summary>
    /// Power chains group from the right, 2 ^ (3 ^ 2) = 512, but mixed with % they run left to
    /// right: (7 % 3) ^ 2 = 1 and (2 ^ 3) % 5 = 3. The $ takes the variable, 2.5, and an unknown
    /// word counts as 0.
    /// </summary>
    [Theory]
    [InlineData("2 + 3 * 4 - 8 / 2 / 2", 12f)]
    [InlineData("2 ^ 3 ^ 2", 512f)]
    [InlineData("7 % 3 ^ 2", 1f)]
    [InlineData("2 ^ 3 % 5", 3f)]
    [InlineData("-3i + 1", -2f)]
    [InlineData("-(2 + 3) * 2", -10f)]
    [InlineData("4 * -$", -10f)]
    [InlineData("2*-((1+2)+3)", -12f)]
    [InlineData("2 - - -$", -0.5f)]
    [InlineData("PI * 2", 6.2831855f)]
    [InlineData("1.5 + nonsense", 1.5f)]
    [InlineData("", 0f)]
    [InlineData("2 3", float.NaN)]
    [InlineData("2 +", float.NaN)]
    [InlineData("2 * -(3", float.NaN)]
    [InlineData("2)", float.NaN)]
    public void Evaluates(string expression, float expected)
    {
        var solver = new FormulaSolver("99");
        // Evaluating another expression first shows that no earlier result survives SetExpression.
        solver.Evaluate();
        solver.SetExpression(expression);
        solver.SetVariable(2.5f);
        Assert.Equal(expected, solver.Evaluate());
    }
}
