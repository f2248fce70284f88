namespace Velmora.Engine;

/// <summary>The CPU form of a shader's pass: the colour of one output pixel.</summary>
public delegate Color MaterialPass(in MaterialPassContext context);

/// <summary>A pass over a whole destination into <c>next</c> (bottom row first); false when it cannot, so the pixel pass runs.</summary>
public delegate bool WholeMaterialPass(Material material, RenderTexture destination, Color32[] next);
