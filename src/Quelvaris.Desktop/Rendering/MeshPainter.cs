using Microsoft.Xna.Framework.Graphics;

namespace Quelvaris.Desktop.Rendering;

/// <summary>Sends a frame's mesh to the graphics device.</summary>
internal sealed class MeshPainter(GraphicsDevice device) : IDisposable
{
    private readonly SpriteEffect tinting = new(device);

    // Fog that starts where it ends replaces every colour and keeps the alpha: a silhouette without a shader of our own.
    private readonly BasicEffect flooding = new(device)
    {
        TextureEnabled = true,
        VertexColorEnabled = true,
        FogEnabled = true,
        FogStart = 0,
        FogEnd = 0,
    };

    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly SamplerState sampling = new()
    {
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.5f,
    };

    public void Paint(FrameMesh mesh, Letterbox box)
    {
        var toPixels = new Matrix4x4(box.ToPixels);
        tinting.TransformMatrix = toPixels;
        flooding.World = toPixels;
        flooding.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, box.Surface.X, box.Surface.Y, 0, -1, 1);

        device.Viewport = new Viewport(0, 0, (int)box.Surface.X, (int)box.Surface.Y);
        device.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = sampling;
        bool isTinting = false;
        foreach ((Brush brush, int start, int count) in mesh.Runs)
        {
            if (brush.Silhouette is { } colour)
            {
                flooding.FogColor = colour;
                flooding.CurrentTechnique.Passes[0].Apply();
            }
            else if (!isTinting)
            {
                tinting.CurrentTechnique.Passes[0].Apply();
            }

            isTinting = brush.Silhouette is null;
            device.Textures[0] = brush.Texture;
            device.BlendState = brush.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.ScissorRectangle = box.PixelsOf(brush.Clip);
            device.DrawUserPrimitives(PrimitiveType.TriangleList, mesh.Vertices, start, count / 3);
        }
    }

    public void Dispose()
    {
        tinting.Dispose();
        flooding.Dispose();
        clipping.Dispose();
        sampling.Dispose();
    }
}
