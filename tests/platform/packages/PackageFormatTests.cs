/*
 * Checks that packages bring objects back as they were made, and that damaged or impossible bytes
 * end in an InvalidDataException. Some tests load or compare the files of a workshop built anew
 * for each test. Others make a body with BodyOf, alter it, wrap it and pass it to Read. Wrapping
 * comes after the change, so the checksum holds and the bytes reach the checks of the parser and
 * reader behind it.
 */
using System.Text;
using static Bonkyard.Tests.SampleContent;

namespace Bonkyard.Tests;

public sealed class PackageFormatTests : IDisposable
{
    private readonly Workshop _workshop = Built();

    public void Dispose() => _workshop.Dispose();

    [Fact]
    public void A_template_comes_back_as_it_was_made_and_shares_the_sprites_of_its_atlas()
    {
        using var host = _workshop.Start();
        var kite = Packages.LoadShipped<RectNode>(Template)!;
        var (parts, tail) = (kite.Get<KiteParts>()!, kite.Find("tail")!);

        Assert.Equal(("kite", 5, false), (kite.Name, kite.Layer, tail.ActiveSelf));
        Assert.Equal(new Vector3(103, 44, 0), tail.Position);
        // The icon must be the very object that the atlas holds, not an equal copy, or each
        // template would bring its own sprites.
        Assert.Same(Packages.LoadShipped<IconSet>(Atlas)!.Sprites[1], parts.Icon);
        Assert.Same(tail.Get<MeshRenderer>(), parts.Skin);
        Assert.False(parts.Skin!.Enabled);
        AssertSame(Sail(), parts.Skin.Mesh!);
        var bow = Assert.IsType<Bow>(parts.Knots[0]);
        Assert.Equal([bow, null, bow], parts.Knots);
        // The links run in a circle, from bow to its next knot and back, so the reader has to
        // restore references by identity; following them as nested values would never end.
        Assert.Equal((3, bow), (bow.Turns, bow.Next!.Next));
        Assert.Equal([new Tag(true, 1.5, "风筝"), new Tag(false, -2, null)], parts.Tags);
        Assert.Equal([Vector3.UnitX, Vector3.One], parts.Winds);
        Assert.Equal(Blending.Additive, parts.Blend);
    }

    // A packed mesh gives the card the same bytes as the one that was made, and unpacks only when its arrays are asked for.
    private static void AssertSame(Mesh made, Mesh loaded)
    {
        Assert.Equal((made.VertexCount, made.CornerCount, made.WeightCount), (loaded.VertexCount, loaded.CornerCount, loaded.WeightCount));
        Assert.Equal(made.Bounds, loaded.Bounds);
        byte[] madeData = new byte[made.DataBytes], loadedData = new byte[loaded.DataBytes];
        // The bytes are taken before the arrays below are asked for, since that would unpack the
        // loaded mesh and leave its packed form untested.
        made.CopyDataTo(madeData);
        loaded.CopyDataTo(loadedData);
        Assert.Equal(madeData, loadedData);
        Assert.Equal(made.Weights, loaded.Weights);
        Assert.Equal(made.Triangles, loaded.Triangles);
        Assert.Equal(made.Vertices, loaded.Vertices);
    }

    [Fact]
    public void Two_builds_give_the_same_bytes_and_a_plain_picture_is_compressed()
    {
        // A second workshop, built from nothing, shows up anything in the output that depends on
        // the run, such as an unstable order.
        using var again = Built();

        foreach (string package in (string[])[Atlas, Template, PackageNames.Manifest])
            Assert.Equal(File.ReadAllBytes(_workshop.PathOf(package)), File.ReadAllBytes(again.PathOf(package)));
        Assert.InRange(new FileInfo(again.PathOf(Atlas)).Length, 1, 1000);
    }

    [Fact]
    public void A_file_that_is_cut_short_or_has_a_flipped_bit_is_never_read_as_something_else()
    {
        byte[] file = File.ReadAllBytes(_workshop.PathOf(Atlas));
        byte[] body = [.. PackageFile.Unwrap(file).Body];
        for (int i = 0; i < file.Length; i++)
        {
            // Covers each proper prefix of the file, from no bytes at all to one byte short.
            Assert.Throws<InvalidDataException>(() => PackageFile.Unwrap(file[..i]));
            // Flips one bit per byte, at a place that moves with the index: byte 10 gets bit 2
            // flipped. Unwrap may refuse or return the same body. A different body makes the inner
            // assertion throw its own kind of exception, which then fails the type check.
            byte[] flipped = [.. file];
            flipped[i] ^= (byte)(1 << (i % 8));
            // A few bits of a compressed stream mean nothing.
            if (Record.Exception(() => Assert.Equal(body, PackageFile.Unwrap(flipped).Body.ToArray())) is { } refusal)
                Assert.IsType<InvalidDataException>(refusal);
        }
    }

    [Theory]
    [InlineData(Template)]
    [InlineData(PackageNames.Manifest)]
    public void Nonsense_under_a_good_checksum_is_refused_or_read_but_never_crashes(string package)
    {
        // The atlas is read first because the template refers to its sprites; it is handed over as
        // the answer to any dependency asked for.
        var atlas = Read(File.ReadAllBytes(_workshop.PathOf(Atlas)), null!);
        byte[] body = [.. PackageFile.Unwrap(File.ReadAllBytes(_workshop.PathOf(package))).Body];
        byte[][] rubbish = [[0], [1], [2], [3], [0x7F], [0xFF, 0xFF, 0xFF, 0xFF, 0x07], [0xFF, 0xFF, 0xFF, 0xFF, 0xFF]];

        // Replaces each byte of the body in turn by each piece of rubbish; the longer pieces also
        // shift what follows. ToList runs the reads once, though two assertions go through the
        // outcomes.
        var outcomes = Enumerable.Range(0, body.Length).SelectMany(i => rubbish.Select(bytes =>
            Record.Exception(() => Read(PackageFile.Wrap([.. body[..i], .. bytes, .. body[(i + 1)..]]), atlas)))).ToList();

        // A read that succeeds is recorded as null, which OfType drops, so just the failures are
        // checked for their type.
        Assert.All(outcomes.OfType<Exception>(), refusal => Assert.IsType<InvalidDataException>(refusal));
        Assert.Contains(outcomes, outcome => outcome?.Message.Contains("impossible count") == true);
    }

    [Fact]
    public void A_tree_or_data_that_is_deep_enough_to_overflow_the_stack_is_refused()
    {
        // Each step wraps the tree so far in a new parent, which ends in a chain of 301 nodes.
        var root = Enumerable.Range(0, 300).Aggregate(new Node(), (child, _) => new Node().With(child));
        Assert.Contains("tree", Assert.Throws<InvalidDataException>(() => Read(PackageFile.Wrap(BodyOf(root)), null!)).Message);

        // The body ends with the knot's empty link and the three members after it.
        byte[] body = BodyOf(new Node().With(new KiteParts { Knots = [new Knot()] }));
        // The tags go in front of the knot's empty link, so each opens a value inside the one
        // before, and the kept six bytes close the body as usual.
        byte[] endless = [.. body[..^6], .. Enumerable.Repeat((byte)DataTag.OfDeclaredType, 100_000), .. body[^6..]];
        Assert.Contains("nested", Assert.Throws<InvalidDataException>(() => Read(PackageFile.Wrap(endless), null!)).Message);
    }

    [Fact]
    public void A_package_for_another_version_of_a_component_is_refused()
    {
        byte[] body = BodyOf(new Node().With(new KiteParts()));
        // Changes the byte right after the component's name, where the reader finds the version to
        // compare with its own.
        body[body.AsSpan().IndexOf(Encoding.ASCII.GetBytes(nameof(KiteParts))) + nameof(KiteParts).Length] ^= 1;

        Assert.Contains("another version", Assert.Throws<InvalidDataException>(() => Read(PackageFile.Wrap(body), null!)).Message);
    }

    /// <summary>
    /// The first four names climb, start at the root, or hide a climb behind backslashes or percent
    /// signs. An entry that depends on itself would be followed for ever, and a size has to be
    /// above zero.
    /// </summary>
    [Theory]
    [InlineData("../../player.save", null, 1, "a name that no package may have")]
    [InlineData("/etc/passwd", null, 1, "a name that no package may have")]
    [InlineData(@"a\..\..\b", null, 1, "a name that no package may have")]
    [InlineData("%2e%2e/b", null, 1, "a name that no package may have")]
    [InlineData("a.asset", "a.asset", 1, "never end")]
    [InlineData("a.asset", "unlisted.asset", 1, "that it does not list")]
    [InlineData("a.asset", null, 0, "no size for 'a.asset'")]
    [InlineData("a.asset", null, -1, "no size for 'a.asset'")]
    public void A_manifest_with_a_climbing_name_an_impossible_dependency_or_no_size_is_refused(
        string name, string? dependency, long size, string reason)
    {
        var manifest = new Manifest([new Manifest.Entry(name, default, dependency is null ? [] : [dependency], size)]);

        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Read(PackageFile.Wrap(BodyOf(manifest)), null!)).Message);
    }

    /// <summary>
    /// Gives a bare body without checksum, so a caller has to wrap it before Read can take it.
    /// </summary>
    private static byte[] BodyOf(EngineObject main) => new PackageWriter(Workshop.Types, _ => null).Write("sample", main);

    /// <summary>
    /// Answers each dependency with the same objects; null will do for a file that refers to no
    /// other package. Both Parse and Read can refuse the file.
    /// </summary>
    private static PackageObjects Read(byte[] file, PackageObjects dependency) =>
        new PackageReader(PackageData.Parse(file, Workshop.Types), Workshop.Types, _ => dependency).Read();
}
