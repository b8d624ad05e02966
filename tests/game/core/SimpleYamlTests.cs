/*
 * Checks what SimpleYaml reads from small texts with a version header, and which texts it refuses.
 * Missing children read as empty values, odd lines are tolerated, and null is the answer to an
 * empty text or one without a version.
 */
using Varnwick.Core;

namespace Quorral.Tests;

public sealed class SimpleYamlTests
{
    /// <summary>
    /// Two tags are given because the later one must win. The space after the dashes matters, as
    /// the last test shows.
    /// </summary>
    private const string Header = "%YAML 1.1\n%TAG first\n%TAG last\n--- \n";

    [Fact]
    public void Scalars_lists_and_nested_mappings_are_read()
    {
        // The second name replaces the value of the first without adding a child, so the count
        // stays at 3.
        var root = SimpleYaml.TryParseYaml(
            Header + "name: Ann\ntags:\n- red\n- blue\nsize:\n  w: 3\n  h: 4\nname: Bo"
        )!;

        Assert.Equal(("1.1", "last", 3, "Bo"), (root.YamlVersion, root.Tag, root.CountOfChild, root["name"].Value));
        Assert.Equal(["red", "blue"], root["tags"].Values);
        Assert.Equal(("3", "4", ""), (root["size"]["w"].Value, root["size"]["h"].Value, root["no"]["such"].Value));
    }

    /// <summary>
    /// Just one space after the colon is dropped, a later dash inside an item is lost, and a
    /// repeated key without a value keeps the earlier one.
    /// </summary>
    [Theory]
    [InlineData("key: a:b", "a:b")]
    [InlineData("no colon\nkey:  a", " a")]
    [InlineData("key:\n- a - b", "a b")]
    [InlineData("key:\r\n- a\r", "\r")]
    [InlineData("key: kept\nkey:\nother: 1", "kept")]
    public void Odd_lines_never_fail(string body, string value) =>
        Assert.Equal(value, SimpleYaml.TryParseYaml(Header + body)!["key"].Value);

    [Fact]
    public void Only_a_missing_text_or_version_fails()
    {
        Assert.Null(SimpleYaml.TryParseYaml(""));
        Assert.Null(SimpleYaml.TryParseYaml("--- \nkey: 1"));
        // Here the dashes lack the trailing space: the version is read, so there is a root, but it
        // has no children.
        Assert.False(SimpleYaml.TryParseYaml("%YAML 1.1\n---\nkey: 1")!.HasChild);
    }
}
