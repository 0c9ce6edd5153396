/*
 * Checks how large numbers are shortened to text with at most three or four digits and a unit.
 */
using Vantor.Helpers;

namespace Vantor.Game.Tests;

public sealed class NumberTextTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Create().Launch();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last argument limits the decimals to two: 1,005,000 would fit four digits as 1.005M, but
    /// is cut to 1.00 and shown as 1M.
    /// </summary>
    [Theory]
    [InlineData(0UL, "0", "0")]
    [InlineData(1000UL, "1K", "1000")]
    [InlineData(10_500UL, "10.5K", "10.5K")]
    [InlineData(12_345UL, "12.3K", "12.34K")]
    [InlineData(100_099UL, "100K", "100K")]
    [InlineData(123_456UL, "123K", "123.4K")]
    [InlineData(1_005_000UL, "1M", "1M")]
    [InlineData(ulong.MaxValue, "18.4Qi", "18.44Qi")]
    public void LargeNumbersAreCutShortAndNeverRoundedUp(ulong value, string three, string four) => Assert.Equal(
        (three, four), (
            MathHelper.ConvertToEngineeringNotation(value, 3, 2), MathHelper.ConvertToEngineeringNotation(value, 4, 2)));
}
