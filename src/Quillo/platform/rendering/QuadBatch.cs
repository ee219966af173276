using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Collects textured, coloured quads and draws them in as few calls as possible. A change of
/// texture, transform or render state flushes what was collected. Colours are premultiplied, like
/// the textures. In stencil-writing mode texels below the alpha cutoff are discarded, so only the
/// visible shape of a mask reaches the stencil buffer.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    const int MaxQuads = 2048;
    static readonly short[] indices = BuildIndices();

    readonly GraphicsDevice device;
    readonly BasicEffect basic;
    readonly AlphaTestEffect alphaTest;
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
    int quads;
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
        if (quads == MaxQuads) Flush();
        int v = quads * 4;
        vertices[v] = topLeft;
        vertices[v + 1] = topRight;
        vertices[v + 2] = bottomLeft;
        vertices[v + 3] = bottomRight;
        quads++;
    }

    public void Flush()
    {
        if (quads == 0) return;
        device.BlendState = blend;
        device.DepthStencilState = depthStencil;
        device.RasterizerState = rasterizer;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        Effect effect;
        if (alphaCutoff >= 0)
        {
            alphaTest.Texture = texture;
            alphaTest.ReferenceAlpha = alphaCutoff;
            alphaTest.World = Matrix.Identity;
            alphaTest.View = Matrix.Identity;
            alphaTest.Projection = transform;
            effect = alphaTest;
        }
        else
        {
            basic.Texture = texture;
            basic.World = Matrix.Identity;
            basic.View = Matrix.Identity;
            basic.Projection = transform;
            effect = basic;
        }
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2);
        }
        DrawCalls++;
        quads = 0;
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
