namespace Vantor.Engine.Tests;

public sealed class ContentFilesTests : EngineTest
{
    [Theory]
    [InlineData(null, "content/a.json: the file is missing")]
    [InlineData("null", "content/a.json: the file holds nothing")]
    [InlineData("{ \"name\": \"a\",\n \"colour\": 1 }", "content/a.json, line 2 ($.colour): ")]
    [InlineData("{ \"name\": \"a\",\n\n \"tint\": \"red\" }", "content/a.json, line 3 ($.tint): expected a colour")]
    [InlineData("{ \"name\": \"a\",\n \"at\": [1, 2] }", "content/a.json, line 2 ($.at): expected [x, y, z]")]
    [InlineData("{ \"name\": \"a\",\n \"at\": [1, \"2\", 3] }", "content/a.json, line 2 ($.at): this is not a Vector3")]
    [InlineData("{ \"name\": null }", "content/a.json, line 1 ($.name): ")]
    [InlineData("{ \"name\": \"a\", \"name\": \"b\" }", "content/a.json, line 1 ($.name): ")]
    [InlineData("{ }", "content/a.json, line 1 ($): ")]
    public void A_bad_file_is_reported_with_its_name_the_place_and_the_reason(string? text, string message)
    {
        if (text is not null) WriteContent("a.json", text);
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => ContentFiles.ReadJson<Sample>("a.json")).Message);
    }

    private sealed record Sample(string Name, Color Tint = default, Vector3 At = default);
}
