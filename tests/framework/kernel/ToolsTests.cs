/*
 * Checks the helpers in TTools for digests, mail links, directories and node trees. Tests that
 * need a device, a data folder or a scene start a headless host and dispose it when they end.
 */
using Tessaro;

namespace Bonkyard.Tests;

public sealed class ToolsTests
{
    [Fact]
    public void A_digest_is_of_the_utf8_bytes_and_in_capitals() =>
        Assert.Equal("66DDCD97CFDEABB2F6FB8A999B4BC76F", TTools.CalculateMD5Hash("é"));

    /// <summary>
    /// A null start means that nothing may be opened: that address brings its own ?, &amp; and #,
    /// which would begin new fields.
    /// </summary>
    [Theory]
    [InlineData("help@example.com", "mailto:help@example.com?")]
    [InlineData("", "mailto:?")]
    [InlineData("a@b?cc=x&bcc=y#", null)]
    public void A_mail_opens_with_or_without_an_address_and_no_part_can_add_a_field(string addressee, string? start)
    {
        Uri? opened = null;
        var device = new Device { OpenUrl = url => opened = url };
        using var host = new HeadlessHost(configure: settings => settings with { Device = device });

        TTools.GotoEmail(addressee, "Q&cc=x #1", "Why?\n&bcc=y");

        // The & and = of the subject and body arrive as %26 and %3D, so they stay text and can't
        // start a cc or bcc field.
        Assert.Equal(start is null ? null : start + "subject=Q%26cc%3Dx%20%231&body=Why%3F%0A%26bcc%3Dy", opened?.AbsoluteUri);
    }

    [Fact]
    public void A_directory_is_copied_with_its_tree_over_what_is_there_and_cleaned_away()
    {
        using var host = new HeadlessHost();
        string from = Path.Combine(App.DataFolder, "from"), to = Path.Combine(App.DataFolder, "to");
        // The path has backslashes on purpose. The write below fails if they don't become nested
        // directories on the platform in use.
        TTools.CreateDirectory(from + @"\deep\deeper");
        File.WriteAllText(Path.Combine(from, "deep", "deeper", "note"), "old");
        TTools.CopyDirectory(from, to);
        File.WriteAllText(Path.Combine(from, "deep", "deeper", "note"), "new");

        // This copy meets the file from the first one and has to overwrite it.
        TTools.CopyDirectory(from, to);
        TTools.CleanDirectory(from);

        Assert.Equal("new", File.ReadAllText(Path.Combine(to, "deep", "deeper", "note")));
        Assert.False(Directory.Exists(from));
    }

    [Fact]
    public void Bounds_leave_out_the_nodes_own_turn_and_scale_and_what_is_hidden()
    {
        using var host = new HeadlessHost();
        var rod = new Mesh { Vertices = [new() { Position = Vector3.Zero }, new() { Position = new(2, 1, 0) }] };
        var hidden = new Node("hidden") { LocalPosition = new(50, 0, 0) }.With(new MeshRenderer { Mesh = rod });
        var parent = new Node("parent") { LocalPosition = new(10, 0, 0), LocalEuler = new(0, 90, 0), LocalScale = new(3) }
            .With(new Node { LocalPosition = new(-3, 0, 0) }.With(new MeshRenderer { Mesh = rod }), hidden)
            .With(new MeshRenderer { Mesh = rod }).Spawn();
        hidden.SetActive(false);

        var bounds = TTools.GetBounds(parent);

        // The rod is 2 long. The parent's own spans x 10 to 12 and the child's, shifted by -3,
        // spans 7 to 9, so together they span 7 to 12.
        Near.Equal(new(7, 0, 0), bounds.Min);
        Near.Equal(new(12, 1, 0), bounds.Max);
        // The parent's turn and scale are still in force after the measuring: 50 * 3 = 150, turned
        // by 90 degrees onto -z.
        Near.Equal(new(10, 0, -150), hidden.Position);
        Assert.Equal("parent/hidden", TTools.GetHierarchyInfo(hidden));
    }
}
