using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Skyneck.Desktop;

/// <summary>Gathers triangles, in window pixels, and sends them off in few calls for as long as the texture stays the same.</summary>
sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    const int MostVertices = 32_000;
    const int FirstLoad = 2_400;

    readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly Vertex[] vertices = new Vertex[MostVertices];
    readonly short[] indices = new short[MostVertices / 4 * 6];
    readonly Action startDrawing = Marshal.GetDelegateForFunctionPointer<Action>(Sdl.SDL_GL_GetProcAddress("glFlush"));
    int vertexCount, indexCount;
    Texture2D? texture;

    /// <summary>A corner, its place in the texture, and its premultiplied tint.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector2 At, Vector2 Source, Colour Tint);

    /// <summary>The calls made since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    public void Begin()
    {
        DrawCalls = 0;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = scissored;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Two triangles between four corners, given in order around the edge.</summary>
    public void Quad(Texture2D from, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (from != texture)
            Flush();

        // A crowd goes off in growing loads, so that a software renderer fills one while the next is being gathered.
        if (vertexCount >= Math.Min(MostVertices, FirstLoad * (DrawCalls + 1)))
        {
            Flush();
            startDrawing();
        }

        texture = from;
        var first = vertexCount;
        (vertices[first], vertices[first + 1], vertices[first + 2], vertices[first + 3]) = (a, b, c, d);
        vertexCount += 4;
        foreach (var corner in (ReadOnlySpan<byte>)[0, 1, 2, 0, 2, 3])
            indices[indexCount++] = (short)(first + corner);
    }

    public void Flush()
    {
        if (vertexCount == 0)
            return;

        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3, layout);
        vertexCount = indexCount = 0;
        DrawCalls++;
    }

    public void Dispose()
    {
        effect.Dispose();
        scissored.Dispose();
        layout.Dispose();
    }
}
