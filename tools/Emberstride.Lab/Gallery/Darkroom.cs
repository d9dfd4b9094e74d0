using Emberstride.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Emberstride.Lab;

/// <summary>Draws frames into a texture instead of the window, whose back buffer cannot be trusted to hold them.</summary>
internal sealed class Darkroom(GameWindow window, int width, int height) : IDisposable
{
    private readonly RenderTarget2D target = new(window.GraphicsDevice, width, height);

    public void Draw(Host game)
    {
        window.GraphicsDevice.SetRenderTarget(target);
        do window.Renderer.Draw(game, new Letterbox(width, height));
        while (!window.Renderer.IsSharp);
        window.GraphicsDevice.SetRenderTarget(null);

        // Only this lets go of the textures that the renderer has dropped.
        window.GraphicsDevice.Present();
    }

    public void SaveAs(string path)
    {
        using var file = File.Create(path);
        target.SaveAsPng(file, width, height);
    }

    public void Dispose() => target.Dispose();
}
