namespace Velmora.Engine;

/// <summary>Where a texture-sheet animation takes its frames from.</summary>
public enum ParticleSheetMode
{
    /// <summary>Tiles of the particle's texture, left to right, then top row to bottom row.</summary>
    Grid,

    /// <summary>A list of sprites, each one frame.</summary>
    Sprites,
}
