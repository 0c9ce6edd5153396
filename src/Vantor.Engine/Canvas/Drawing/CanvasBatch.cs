namespace Vantor.Engine;

/// <summary>A run of quads that is drawn in one call.</summary>
public record struct CanvasBatch(uint Texture, CanvasShading Shading, bool DepthTested, int FirstVertex, int VertexCount);
