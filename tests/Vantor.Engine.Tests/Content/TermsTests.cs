/*
 * Checks term lookup against JSON files written under the content folder: filling placeholders,
 * logging gaps and merging files.
 */
namespace Vantor.Engine.Tests;

public sealed class TermsTests : EngineTest
{
    [Fact]
    public void Parameters_are_filled_in_once_and_what_is_missing_is_logged()
    {
        WriteContent("terms/a.json", """{ "Beat": "Beat {AMOUNT} {NAME}!" }""");
        // The value for NAME looks like a placeholder itself, and must come out as it is instead
        // of becoming 3.
        Assert.Equal("Beat 3 {AMOUNT}!", Terms.Get("Beat", ("NAME", "{AMOUNT}"), ("AMOUNT", 3), ("UNUSED", 1)));

        Logged.ExpectError("no term 'Lose'");
        Logged.ExpectError("no value for NAME");
        Assert.Equal("Lose", Terms.Get("Lose"));
        Assert.Equal("Beat 3 !", Terms.Get("Beat", ("AMOUNT", 3)));
    }

    [Fact]
    public void Files_are_merged_unless_they_disagree()
    {
        WriteContent("terms/a.json", """{ "Ok": "OK" }""");
        WriteContent("terms/b.json", """{ "Ok": "OK", "No": "NO" }""");
        Assert.Equal("NO", Terms.Get("No"));
        // Repeating the same text in b.json was harmless; a different text for the key makes Load
        // throw.
        WriteContent("terms/c.json", """{ "Ok": "Fine" }""");
        Assert.StartsWith("content/terms/c.json, Ok:", Assert.Throws<ContentException>(Terms.Load).Message);
    }
}
