namespace Vantor.UI;

/// <summary>How a creature's numbers are written on every screen.</summary>
public static class CreatureTexts
{
    private const int Digits = 3, Decimals = 2;

    /// <summary>Health or attack.</summary>
    public static string Stat(float value) => Amount((ulong)MathF.Round(value, MidpointRounding.ToEven));

    public static string Amount(ulong value) => MathHelper.ConvertToEngineeringNotation(value, Digits, Decimals);

    public static string Level(int level) => $"<size=70%>LV.</size> {level}";
}
