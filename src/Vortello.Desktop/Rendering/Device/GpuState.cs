using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Where drawing goes and how it is placed. Disposing of it puts that back as it was when it was saved.</summary>
readonly record struct GpuState(uint Target, PixelArea Viewport, PixelArea? Scissor, Matrix4x4 Projection, Matrix4x4 ModelView)
    : IDisposable
{
    public static GpuState Save()
    {
        Rlgl.DrawRenderBatchActive();
        var scissor = OpenGl.IsEnabled(OpenGl.ScissorTest) ? OpenGl.GetArea(OpenGl.ScissorBox) : default(PixelArea?);
        return new(
            Rlgl.GetActiveFramebuffer(), OpenGl.GetArea(OpenGl.Viewport), scissor, Rlgl.GetMatrixProjection(),
            Rlgl.GetMatrixModelview());
    }

    /// <summary>Lays the picture over an area, and lets nothing be drawn outside the scissor.</summary>
    public static void Confine(PixelArea viewport, PixelArea? scissor = null)
    {
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        if (scissor is { } box)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
        }
        else
        {
            Rlgl.DisableScissorTest();
        }
    }

    /// <summary>Sets how the corners that are handed to Rlgl one by one are projected.</summary>
    public static void Project(in Matrix4x4 projection)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    /// <summary>The state that holds between cameras: flat, blended drawing with colours multiplied by their opacity.</summary>
    public static void Flatten()
    {
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.EnableFramebuffer(Target);
        Confine(Viewport, Scissor);
        Rlgl.SetMatrixProjection(Projection);
        Rlgl.SetMatrixModelView(ModelView);
    }
}
