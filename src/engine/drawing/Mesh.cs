/*
 * Gathers vertices and index triples, and hands them to Skia as a single object when a drawing is
 * asked for. Vertices are numbered from 0 in the order they were added since the last Clear, and
 * triangles refer to them by that number. Every change drops the cached drawing, so the next
 * DrawingWith copies the lists anew.
 */
using SkiaSharp;

namespace Quoxvale.Engine;

/// <param name="Uv">The point of the texture, from (0, 0) at its bottom-left to (1, 1).</param>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>Coloured, textured triangles in a node's own space. Their edges are not antialiased.</summary>
public sealed class Mesh
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Triangles? drawing;

    public IReadOnlyList<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle.</summary>
    public IReadOnlyList<int> Indices => indices;

    public Rect Bounds { get; private set; }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        (drawing, Bounds) = (null, default);
    }

    public void AddVertex(Vector2 position, Color color, Vector2 uv)
    {
        // The first vertex starts the bounds at itself, since joining it to the default would draw
        // in the origin: (5, 5) then (7, 4) gives (5, 4) to (7, 5).
        Bounds = vertices.Count == 0
            ? new(position, Vector2.Zero)
            : Rect.Between(Vector2.Min(Bounds.Min, position), Vector2.Max(Bounds.Max, position));
        vertices.Add(new(position, color, uv));
        drawing = null;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.AddRange([a, b, c]);
        drawing = null;
    }

    /// <summary>
    /// Holds one drawing only, so asking by turns for two textures rebuilds it each time.
    /// </summary>
    internal ICustomDrawing DrawingWith(Raster? texture) =>
        drawing is not null && drawing.Texture == texture ? drawing : drawing = new(this, texture);

    sealed class Triangles(Mesh mesh, Raster? texture) : ICustomDrawing
    {
        /// <summary>
        /// A copy, which later changes to the mesh do not reach.
        /// </summary>
        readonly SKVertices triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. mesh.vertices.Select(vertex => vertex.Position.ToSkia())],
            texture is null ? null : [.. mesh.vertices.Select(vertex => Texel(texture!, vertex.Uv))],
            [.. mesh.vertices.Select(vertex => vertex.Color.ToSkia())],
            [.. mesh.indices.Select(index => (ushort)index)]);

        public Raster? Texture => texture;

        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            using var shader = texture?.Image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Smooth);
            paint.Shader = shader;
            // Modulate multiplies texture by vertex colour, so white leaves the texture as it is.
            canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        }

        /// <summary>
        /// Skia wants texels with y downwards, past the raster's margin: with margin 1 and 64 by 32
        /// pixels, (0, 0) becomes (1, 33) and (1, 1) becomes (65, 1).
        /// </summary>
        static SKPoint Texel(Raster raster, Vector2 uv) =>
            new(raster.Margin + uv.X * raster.Key.Width, raster.Margin + (1 - uv.Y) * raster.Key.Height);
    }
}
