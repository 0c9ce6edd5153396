/*
 * Checks how reading a JSON content file into a record fails. Each row pairs a file's text with
 * the whole message expected: the file, the reason and, where the text has a faulty spot, its line
 * and JSON path.
 */
namespace Vantor.Engine.Tests;

public sealed class ContentFilesTests : EngineTest
{
    [Theory]
    [InlineData(null, "content/a.json: the file is missing")]
    [InlineData("null", "content/a.json: the file holds nothing")]
    [InlineData("{ \"name\": \"a\",\n \"colour\": 1 }", "content/a.json, line 2 ($.colour): there is no field 'colour' here")]
    [InlineData("{ \"name\": \"a\",\n\n \"tint\": \"red\" }", "content/a.json, line 3 ($.tint): expected a colour like \"#58d13f\"")]
    [InlineData("{ \"name\": \"a\",\n \"at\": [1, 2] }", "content/a.json, line 2 ($.at): expected [x, y, z]")]
    [InlineData("{ \"name\": \"a\",\n \"at\": [1, \"2\", 3] }", "content/a.json, line 2 ($.at): this is not a Vector3")]
    [InlineData("{ \"name\": null }", "content/a.json, line 1 ($.name): this may not be null")]
    [InlineData("{ \"name\": \"a\", \"name\": \"b\" }", "content/a.json, line 1 ($.name): 'name' is given twice")]
    [InlineData("{ }", "content/a.json, line 1 ($): this needs 'name'")]
    [InlineData("{ \"name\": 3 }", "content/a.json, line 1 ($.name): this is the wrong kind of value")]
    public void A_bad_file_is_reported_with_its_name_the_place_and_the_reason(string? text, string message)
    {
        // A null row writes nothing and so tests the missing file, whereas the text "null" makes a
        // real file holding JSON's null.
        if (text is not null) WriteContent("a.json", text);
        Assert.Equal(message, Assert.Throws<ContentException>(() => ContentFiles.ReadJson<Sample>("a.json")).Message);
    }

    /// <summary>
    /// Name has no default, so leaving it out is a fault; Tint and At may be left out.
    /// </summary>
    private sealed record Sample(string Name, Color Tint = default, Vector3 At = default);
}
