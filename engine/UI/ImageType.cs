namespace Velmora.Engine;

public enum ImageType
{
    /// <summary>The whole sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine-slice: the sprite's borders keep their size, edges and centre stretch.</summary>
    Sliced,
    /// <summary>Borders as in Sliced; edges and centre repeat at the sprite's own size.</summary>
    Tiled,
    /// <summary>Only part of the sprite, from <see cref="Image.FillOrigin"/> as far as <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
