namespace Velmora.Engine;

/// <summary>The CPU form of a shader's pass: the colour of one output pixel.</summary>
public delegate Color MaterialPass(in MaterialPassContext context);
