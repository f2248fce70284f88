namespace Velmora.Engine;

/// <summary>
/// Shows each particle as one frame of a sprite sheet at a time, stepping through the frames over its
/// life. <see cref="FrameOverTime"/> gives the fraction of the frames passed (0 to 1) at a normalised
/// age, <see cref="StartFrame"/> shifts every particle by whole frames, and <see cref="Cycles"/> plays
/// the sheet that many times in one life.
/// </summary>
[Serializable]
public sealed class ParticleTextureSheetAnimationModule
{
    [Authored] private bool enabled;
    [Authored] private ParticleSheetMode mode = ParticleSheetMode.Grid;
    [Authored] private int numTilesX = 1;
    [Authored] private int numTilesY = 1;
    [Authored] private List<Sprite> sprites = new();
    [Authored] private MinMaxCurve frameOverTime = new(1f, AnimationCurve.Linear(0f, 0f, 1f, 1f));
    [Authored] private MinMaxCurve startFrame = 0f;
    [Authored] private float cycles = 1f;

    public bool Enabled { get => enabled; set => enabled = value; }

    public ParticleSheetMode Mode { get => mode; set => mode = value; }

    public int NumTilesX { get => numTilesX; set => numTilesX = Math.Max(1, value); }

    public int NumTilesY { get => numTilesY; set => numTilesY = Math.Max(1, value); }

    /// <summary>The frames in <see cref="ParticleSheetMode.Sprites"/> mode, in order.</summary>
    public List<Sprite> Sprites => sprites;

    public MinMaxCurve FrameOverTime { get => frameOverTime; set => frameOverTime = value; }

    /// <summary>Frames added to every particle's frame, wrapping around the sheet.</summary>
    public MinMaxCurve StartFrame { get => startFrame; set => startFrame = value; }

    public float Cycles { get => cycles; set => cycles = Math.Max(0f, value); }

    public int FrameCount => mode == ParticleSheetMode.Sprites ? sprites.Count : numTilesX * numTilesY;

    /// <summary>The frame a particle shows now; 0 with no frames.</summary>
    public int FrameOf(in Particle particle)
    {
        int frames = FrameCount;
        if (frames <= 1) return 0;
        float life = particle.NormalizedAge * cycles;
        // A life that ends exactly on a cycle shows the last frame, not the first again.
        float phase = life >= 1f && life % 1f == 0f ? 1f : life % 1f;
        float passed = Math.Clamp(frameOverTime.Evaluate(phase, particle.Random), 0f, 1f);
        int frame = Math.Min((int)(passed * frames), frames - 1);
        int shift = (int)MathF.Floor(startFrame.Evaluate(0f, particle.Random));
        return ((frame + shift) % frames + frames) % frames;
    }

    /// <summary>
    /// A grid frame's part of the texture, as fractions of it from the bottom left (so frame 0, the top
    /// left tile, has the highest y).
    /// </summary>
    public Rect TileRect(int frame)
    {
        int column = frame % numTilesX, row = frame / numTilesX % numTilesY;
        float w = 1f / numTilesX, h = 1f / numTilesY;
        return new Rect(column * w, 1f - (row + 1) * h, w, h);
    }

    /// <summary>The sprite of a frame in sprite mode; null when there is none.</summary>
    public Sprite? SpriteAt(int frame) => frame >= 0 && frame < sprites.Count ? sprites[frame] : null;

    /// <summary>
    /// What a particle shows now, as drawing reads it: the part <paramref name="uv"/> of a picture, as
    /// fractions of it from the bottom left. <paramref name="image"/> is the sprite frame's texture, or
    /// null for the system's own picture (whole, or the grid frame's tile). False when the sprite frame
    /// has no texture, so the particle is not drawn.
    /// </summary>
    public bool TryGetFrame(in Particle particle, out Texture2D? image, out Rect uv)
    {
        image = null;
        uv = new Rect(0f, 0f, 1f, 1f);
        if (!enabled) return true;
        if (mode == ParticleSheetMode.Grid)
        {
            if (FrameCount > 1) uv = TileRect(FrameOf(particle));
            return true;
        }
        if (sprites.Count == 0) return true;
        var sprite = SpriteAt(FrameOf(particle));
        if (sprite is null || !sprite || !sprite.Texture) return false;
        image = sprite.Texture;
        var r = sprite.Rect;
        uv = new Rect(r.x / image.Width, r.y / image.Height, r.width / image.Width, r.height / image.Height);
        return true;
    }
}
