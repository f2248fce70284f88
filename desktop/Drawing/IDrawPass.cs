namespace Velmora.Desktop;

/// <summary>
/// One step of drawing a frame into the canvas target, run in the order the drawer holds them (the
/// world through each camera first, then whatever draws over it, such as canvases).
/// </summary>
internal interface IDrawPass
{
    void Draw(DrawContext context);
}
