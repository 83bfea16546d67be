namespace Bonkyard.Tests;

public class FoldersTests
{
    [Theory]
    [InlineData("/r/artifacts/publish/Bonkyard.Desktop/release", "/r/artifacts/content")]
    [InlineData("/r/artifacts/bin/Bonkyard.Tests/release/", "/r/artifacts/content")]
    [InlineData("/home/a b/Spiele/Bonkyard", "/home/a b/Spiele/Bonkyard/content")]
    [InlineData("/Applications/Bonkyard.app/Contents/MacOS", "/Applications/Bonkyard.app/Contents/Resources/content")]
    // A folder that only looks like a build's output, three levels down, is a release's.
    [InlineData("/home/a/bin/Bonkyard/release", "/home/a/bin/Bonkyard/release/content")]
    public void The_content_is_the_builds_for_a_built_program_and_else_beside_it(string program, string content) =>
        Assert.Equal(content, Folders.ContentOf(program));
}
