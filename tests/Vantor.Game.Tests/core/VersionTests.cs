/*
 * Checks that VersionHandler compares versions part by part as numbers, so 1.10 comes after 1.9.
 */
namespace Vantor.Game.Tests;

public sealed class VersionTests
{
    /// <summary>
    /// A missing part ranks below a zero, so 1.5 comes before 1.5.0, and "a" reads as -1, which
    /// also ranks below 0.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10")]
    [InlineData("1.99", "2")]
    [InlineData("1.5", "1.5.0")]
    [InlineData("1.a", "1.0")]
    public void VersionsAreOrderedNumberByNumber(string lower, string higher)
    {
        VersionHandler low = new(lower), high = new(higher);
        Assert.True(low < higher && low <= higher && low != higher && high > lower && high >= lower);
        Assert.True(low == lower && low >= lower);
        Assert.False(high < lower || high <= lower || low > lower);
    }

    /// <summary>
    /// Leading zeros and spaces are dropped, while an empty part, one too large for an int and a
    /// null text become -1.
    /// </summary>
    [Theory]
    [InlineData("01. 2 ", "1.2")]
    [InlineData("1..99999999999", "1.-1.-1")]
    [InlineData(null, "-1")]
    public void WhatIsNoNumberCountsAsMinusOne(string? text, string read) =>
        Assert.Equal(read, new VersionHandler(text).ToString());
}
