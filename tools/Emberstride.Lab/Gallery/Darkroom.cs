using Emberstride.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Emberstride.Lab;

/// <summary>Draws frames into a texture instead of the window, whose back buffer cannot be trusted to hold them.</summary>
internal sealed class Darkroom(GameWindow window, int width, int height) : IDisposable
{
    private readonly RenderTarget2D target = new(window.GraphicsDevice, width, height);
    private readonly int[] pixels = new int[width * height];

    public void Draw(Host game)
    {
        window.GraphicsDevice.SetRenderTarget(target);
        do window.Renderer.Draw(game, new Letterbox(width, height));
        while (!window.Renderer.IsSharp);
        window.GraphicsDevice.SetRenderTarget(null);
    }

    /// <summary>Drawing only hands the work over; reading the picture back waits until it is done.</summary>
    public void WaitForPicture() => target.GetData(pixels);

    public void SaveAs(string path)
    {
        using var file = File.Create(path);
        target.SaveAsPng(file, width, height);
    }

    public void Dispose() => target.Dispose();
}
