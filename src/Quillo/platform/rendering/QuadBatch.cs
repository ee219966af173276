using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Collects textured, coloured quads and the frame's clears, viewports and scissor rectangles as a
/// list of commands, then plays them on the device. A change of texture, transform or render state
/// closes a run of quads: consecutive quads with one state are one draw call. Colours are
/// premultiplied, like the textures. In stencil-writing mode texels below the alpha cutoff are
/// discarded, so only the visible shape of a mask reaches the stencil buffer. Because a frame is
/// recorded before it is played, the window can tell a frame that would draw exactly what the last
/// one drew (<see cref="SameAsLastPlayed"/>) and leave the screen as it is.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    const int MaxQuads = 2048;
    static readonly short[] indices = BuildIndices();

    enum Kind : byte { Quads, Clear, Viewport, Scissor }

    record struct Command(Kind Kind, Texture2D Texture, Matrix Transform, DepthStencilState DepthStencil, BlendState Blend,
        RasterizerState Rasterizer, int AlphaCutoff, int FirstVertex, int Quads, ClearOptions Clear, Color Color, float Depth, Rectangle Rect);

    readonly GraphicsDevice device;
    readonly BasicEffect basic;
    readonly AlphaTestEffect alphaTest;
    List<Command> commands = new(), lastCommands = new();
    // The frame's vertices, four a quad, in the order they are drawn; the last played frame's are kept to compare.
    VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096], lastVertices = new VertexPositionColorTexture[4096];
    int vertexCount, lastVertexCount, runStart;
    Texture2D texture;
    Matrix transform = Matrix.Identity;
    DepthStencilState depthStencil = DepthStencilState.None;
    BlendState blend = BlendState.AlphaBlend;
    RasterizerState rasterizer = RasterizerState.CullNone;
    int alphaCutoff = -1;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        basic = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        alphaTest = new AlphaTestEffect(device) { VertexColorEnabled = true, AlphaFunction = CompareFunction.Greater };
        basic.World = basic.View = alphaTest.World = alphaTest.View = Matrix.Identity;
    }

    public GraphicsDevice Device => device;

    /// <summary>Draw calls issued since the batch was made; the benchmark reports it.</summary>
    public int DrawCalls { get; private set; }

    public Matrix Transform
    {
        get => transform;
        set { if (value != transform) { Flush(); transform = value; } }
    }

    public DepthStencilState DepthStencil
    {
        get => depthStencil;
        set { if (value != depthStencil) { Flush(); depthStencil = value; } }
    }

    public BlendState Blend
    {
        get => blend;
        set { if (value != blend) { Flush(); blend = value; } }
    }

    public RasterizerState Rasterizer
    {
        get => rasterizer;
        set { if (value != rasterizer) { Flush(); rasterizer = value; } }
    }

    /// <summary>Alpha (0..255) at or below which texels are discarded; -1 draws normally.</summary>
    public int AlphaCutoff
    {
        get => alphaCutoff;
        set { if (value != alphaCutoff) { Flush(); alphaCutoff = value; } }
    }

    public void Add(Texture2D tex, in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight,
        in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight)
    {
        if (tex != texture) { Flush(); texture = tex; }
        if (vertexCount - runStart == MaxQuads * 4) Flush();
        if (vertexCount + 4 > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        int v = vertexCount;
        vertices[v] = topLeft;
        vertices[v + 1] = topRight;
        vertices[v + 2] = bottomLeft;
        vertices[v + 3] = bottomRight;
        vertexCount = v + 4;
    }

    /// <summary>Clears the whole target bound when the frame is played (a clear ignores viewports).</summary>
    public void Clear(ClearOptions options, Color color, float depth)
    {
        Flush();
        commands.Add(new Command { Kind = Kind.Clear, Clear = options, Color = color, Depth = depth });
    }

    public void SetViewport(Rectangle rect)
    {
        Flush();
        commands.Add(new Command { Kind = Kind.Viewport, Rect = rect });
    }

    public void SetScissor(Rectangle rect)
    {
        Flush();
        commands.Add(new Command { Kind = Kind.Scissor, Rect = rect });
    }

    /// <summary>Closes the run of quads collected so far as one command.</summary>
    public void Flush()
    {
        if (vertexCount == runStart) return;
        commands.Add(new Command(Kind.Quads, texture, transform, depthStencil, blend, rasterizer, alphaCutoff,
            runStart, (vertexCount - runStart) / 4, default, default, default, default));
        runStart = vertexCount;
    }

    /// <summary>True when the frame recorded so far is exactly the one played last (same commands, same
    /// vertices); textures whose pixels changed in between are the caller's to know of.</summary>
    public bool SameAsLastPlayed()
    {
        Flush();
        if (commands.Count != lastCommands.Count || vertexCount != lastVertexCount) return false;
        for (int i = 0; i < commands.Count; i++)
            if (commands[i] != lastCommands[i]) return false;
        return MemoryMarshal.AsBytes(vertices.AsSpan(0, vertexCount))
            .SequenceEqual(MemoryMarshal.AsBytes(lastVertices.AsSpan(0, lastVertexCount)));
    }

    /// <summary>Plays the recorded frame on the device, or only forgets it.</summary>
    public void Finish(bool play)
    {
        Flush();
        if (play) Play();
        (commands, lastCommands) = (lastCommands, commands);
        (vertices, lastVertices) = (lastVertices, vertices);
        lastVertexCount = vertexCount;
        commands.Clear();
        vertexCount = runStart = 0;
    }

    void Play()
    {
        foreach (var c in commands)
            switch (c.Kind)
            {
                case Kind.Clear:
                    device.Clear(c.Clear, c.Color, c.Depth, 0);
                    break;
                case Kind.Viewport:
                    device.Viewport = new Viewport(c.Rect);
                    break;
                case Kind.Scissor:
                    device.ScissorRectangle = c.Rect;
                    break;
                default:
                    DrawQuads(c);
                    break;
            }
    }

    void DrawQuads(in Command c)
    {
        device.BlendState = c.Blend;
        device.DepthStencilState = c.DepthStencil;
        device.RasterizerState = c.Rasterizer;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Effect parameters are set only when they change: each set makes the effect upload its constants again.
        Effect effect;
        if (c.AlphaCutoff >= 0)
        {
            if (alphaTest.Texture != c.Texture) alphaTest.Texture = c.Texture;
            if (alphaTest.ReferenceAlpha != c.AlphaCutoff) alphaTest.ReferenceAlpha = c.AlphaCutoff;
            if (alphaTest.Projection != c.Transform) alphaTest.Projection = c.Transform;
            effect = alphaTest;
        }
        else
        {
            if (basic.Texture != c.Texture) basic.Texture = c.Texture;
            if (basic.Projection != c.Transform) basic.Projection = c.Transform;
            effect = basic;
        }
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, c.FirstVertex, c.Quads * 4, indices, 0, c.Quads * 2);
        DrawCalls++;
    }

    public void Dispose()
    {
        basic.Dispose();
        alphaTest.Dispose();
    }

    static short[] BuildIndices()
    {
        var result = new short[MaxQuads * 6];
        for (int q = 0; q < MaxQuads; q++)
        {
            int v = q * 4, i = q * 6;
            result[i] = (short)v;
            result[i + 1] = (short)(v + 1);
            result[i + 2] = (short)(v + 2);
            result[i + 3] = (short)(v + 1);
            result[i + 4] = (short)(v + 3);
            result[i + 5] = (short)(v + 2);
        }
        return result;
    }
}
