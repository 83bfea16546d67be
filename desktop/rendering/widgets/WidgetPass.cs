/*
 * Turns the batches that WidgetPainter makes of canvases or labels into draw calls. Draw prepares
 * the textures, then sets the shader, texture and clip of each batch in the order given, and
 * DrawQuads uploads its corners and draws them. The vertex layout, corner buffer and index buffer
 * are shared by all batches, and the index buffer grows when a batch has more quads than it
 * covers.
 */
using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

/// <summary>Draws canvases and debug labels on the bound surface, in one call for each batch.</summary>
internal sealed unsafe class WidgetPass
{
    private const int IndicesPerQuad = 6;

    private static readonly WidgetShading[] Shadings = Enum.GetValues<WidgetShading>();

    private readonly Gpu _gpu;
    private readonly WidgetPainter _painter = new();
    private readonly GlyphTextures _glyphs;
    /// <summary>
    /// Indexed by the value of the shading and filled on first use; the place of GreyPicture stays
    /// empty.
    /// </summary>
    private readonly ShaderProgram?[] _shaders = new ShaderProgram?[Shadings.Length];
    private readonly uint _layout, _corners;
    /// <summary>
    /// How many quads the index buffer covers so far.
    /// </summary>
    private int _indexedQuads;

    public WidgetPass(Gpu gpu)
    {
        var gl = gpu.Gl;
        (_gpu, _glyphs, _layout, _corners) = (gpu, new GlyphTextures(gl), gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        // The layout remembers this binding, so binding the layout is enough to bring the indices
        // back, and no handle is kept.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // The offsets follow the fields of WidgetVertex: two floats at 0, two at 8, four bytes at
        // 16 and two floats at 20. They must change together with that struct.
        gpu.Attribute(0, 2, VertexAttribPointerType.Float, sizeof(WidgetVertex), 0);
        gpu.Attribute(1, 2, VertexAttribPointerType.Float, sizeof(WidgetVertex), 8);
        gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(WidgetVertex), 16);
        gpu.Attribute(3, 2, VertexAttribPointerType.Float, sizeof(WidgetVertex), 20);
    }

    public bool HasLettersOf(Text text, ref int allowance) => _painter.HasLettersOf(text, ref allowance);

    public void DrawCanvases(World world, Camera camera, Surface surface) =>
        Draw(_painter.Paint(world, camera), surface, camera.ViewSize);

    public void DrawLabels(Gui gui, Surface screen) => Draw(_painter.Paint(gui), screen, Screen.Size);

    /// <summary>
    /// Makes the programs ahead of time, so that no draw has to wait for one.
    /// </summary>
    public void WarmUp()
    {
        foreach (var shading in Shadings)
            ShaderFor(shading);
    }

    private ShaderProgram ShaderFor(WidgetShading shading)
    {
        // A grey picture is drawn by the program for pictures.
        if (shading == WidgetShading.GreyPicture)
            shading = WidgetShading.Picture;
        return _shaders[(int)shading] ??= new ShaderProgram(_gpu, "widget.glsl", shading.ToString().ToUpperInvariant());
    }

    /// <summary>
    /// Clips are in units of viewSize: on a surface of 1920 by 1080, a view of 960 by 540 gives 2
    /// pixels for each unit.
    /// </summary>
    private void Draw(ReadOnlySpan<WidgetBatch> batches, Surface surface, Vector2 viewSize)
    {
        if (batches.IsEmpty)
            return;
        // Textures are prepared for all batches before the state below is set, so that state is
        // not disturbed between draws.
        foreach (var batch in batches)
        {
            if (batch.Style.Sheet is null)
                _gpu.Textures.Prepare(batch.Style.Texture);
        }

        var gl = _gpu.Gl;
        var pixelsPerUnit = surface.Size / viewSize;
        _gpu.Blend(Blending.Alpha);
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in batches)
        {
            var style = batch.Style;
            var shader = ShaderFor(style.Shading);
            shader.Use();
            shader.Set("viewSize", viewSize);
            shader.Set("pixelsPerUnit", pixelsPerUnit.Y);
            shader.Set("luminance", WidgetPainter.Luminance);
            // Both shadings share a program, which would otherwise keep the value of an earlier
            // batch.
            if (style.Shading is WidgetShading.Picture or WidgetShading.GreyPicture)
                shader.Set("grey", style.Shading == WidgetShading.GreyPicture ? 1f : 0f);
            if (style.Sheet != null)
                _glyphs.Bind(style.Sheet);
            else if (style.Texture != null)
                _gpu.Textures.Bind(style.Texture);

            // The edges are rounded, not the size, so clips that share an edge meet at the same
            // pixel: 10.3 to 20.3 at 2 pixels a unit becomes 21 to 41.
            var (min, max) = (Vector2.Round(style.Clip.Min * pixelsPerUnit), Vector2.Round(style.Clip.Max * pixelsPerUnit));
            gl.Scissor(surface.X + (int)min.X, surface.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            DrawQuads(batch.Corners);
        }

        // Left on, the last clip would also cut whatever is drawn next.
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Expects the layout and the corner buffer to be bound, and four corners in a row for each
    /// quad.
    /// </summary>
    private void DrawQuads(ReadOnlySpan<WidgetVertex> corners)
    {
        int quads = corners.Length / 4;
        // Making twice the room needed keeps slowly growing batches from rebuilding the indices
        // each time.
        if (quads > _indexedQuads)
            IndexQuads(2 * quads);
        _gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        _gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)(quads * IndicesPerQuad), DrawElementsType.UnsignedInt, null);
        _gpu.DrawCalls++;
    }

    /// <summary>
    /// Quad 1, for instance, takes indices 6 to 11, which become 4, 5, 6 and 4, 6, 7.
    /// </summary>
    private void IndexQuads(int count)
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[count * IndicesPerQuad];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + twoTriangles[i % IndicesPerQuad];
        _gpu.Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = count;
    }
}
