/*
 * Damages one content file at a time and checks that the launch stops with a ContentException that
 * explains the fault. EditContent changes the text before Launch reads it, so each case needs its
 * own game that has been created but not launched. The patterns depend on the wording and order of
 * the real content files, so an edit there can stop a pattern from matching.
 */
using System.Text.RegularExpressions;

namespace Vantor.Game.Tests;

public sealed class ContentRulesTests
{
    /// <summary>
    /// Each row gives a file, a pattern, its replacement and a part of the expected message. Braces
    /// as in ${1}99 keep the group number apart from the digits after it, since $199 would mean
    /// group 199. The row with $1$3$2 puts the family captured later in the text in place of the
    /// egg family, so one family appears twice.
    /// </summary>
    [Theory]
    [InlineData("config.json", "\"enableAds\"", "\"enableAdds\"", "enableAdds")]
    [InlineData("config.json", "\"Ground\"", "\"Floor\"", "no layer 'Floor'")]
    [InlineData("config.json", @"(countToUnlockTeamSlot"": \[)", "${1}99, ", "rising threshold")]
    [InlineData("config.json", @"(taskFullTimeArray"": \[)2", "${1}0", "times above 0")]
    [InlineData("config.json", @"(taskCooldownTimeArray"": \[)3", "${1}-3", "times of 0 or more")]
    [InlineData("config.json", @"(taskRewardAmountArray"": \[)1", "${1}0", "1 or more")]
    [InlineData("families.json", @"(starCount"": )\d", "${1}6", "1 to 5 stars")]
    [InlineData("families.json", @"(levelToEvolveList"": )\[.*?\]", "$1[9, 9]", "rising evolve levels")]
    [InlineData("biomes.json", @"(eggTavvikFamilyInfos"": "")\w+", "${1}nobody", "named 'nobody'")]
    [InlineData("biomes.json", @"(?s)(eggTavvikFamilyInfos"": "")\w+(.*?tavvikFamilyInfos"": ""(\w+))", "$1$3$2", "nowhere else")]
    [InlineData("worlds/meadow.json", @"(Boss"", ""family"": "")\w+", "${1}acorrin", "nowhere else")]
    [InlineData("starters.json", @"(?s)(\[""(\w+).*firstWildTavvik"": "")\w+", "$1$2", "starter")]
    [InlineData("currencies.json", "\"coin\"", "\"con\"", "no icon 'con'")]
    [InlineData("special-attacks.json", "\"cast-fire\"", "\"cast-fir\"", "no effect 'cast-fir'")]
    [InlineData("special-attacks.json", @"(TargetLifePercent""), ""amount"": [\d.]+", "$1", "at most 1")]
    [InlineData("rarities.json", "\"Epic\"", "\"Rare\"", "in order")]
    [InlineData("icons/alert.svg", "</svg>", "", "line")]
    [InlineData("models/indicators/arrows.json", "\"shapes\"", "\"shaeps\"", "shaeps")]
    [InlineData("models/trainer/rig.json", "\"Head\"", "\"Haed\"", "bone 'Haed'")]
    public void BadContentStopsTheStartBeforeAnySaveIsTouched(string file, string pattern, string replacement, string reason)
    {
        // Only the first match is replaced, which keeps the damage to a single spot.
        using var game = HeadlessGame.Create().EditContent(file, text => new Regex(pattern).Replace(text, replacement, count: 1));
        string message = Assert.Throws<ContentException>(() => game.Launch()).Message;
        Assert.StartsWith($"content/{file}", message);
        Assert.Contains(reason, message);
        // The content has to be checked before the save file is written, so a failed start leaves
        // none behind.
        Assert.False(game.Folder.Exists(GameDatas.SavedDatas.FILENAME));
    }

    [Fact]
    public void AFamilyThatCannotBeObtainedStopsTheStart()
    {
        // Turns the matching Tavvik rewards into Money and drops their family, which leaves a
        // family with no way to be obtained.
        using var game = HeadlessGame.Create().EditContent(
            "daily-rewards.json", text => Regex.Replace(text, @"""Tavvik""(.*), ""tavvikFamilyInfos"": ""\w+""", @"""Money""$1"));
        Assert.Contains("needs a home", Assert.Throws<ContentException>(() => game.Launch()).Message);
    }
}
