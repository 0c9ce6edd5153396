namespace Vantor.Tools.Bench;

/// <param name="FrameMs">Simulating, drawing and presenting.</param>
/// <param name="StepMs">Simulating alone.</param>
/// <param name="CpuMs">Processor time of the whole process over all its threads, the rasteriser's among them.</param>
/// <param name="Bytes">Allocated on the managed heap by the game's thread.</param>
/// <param name="Loading">No world stood when the frame began, or when it ended.</param>
/// <param name="Walking">The player moved, and was in no fight.</param>
internal readonly record struct FrameCost(double FrameMs, double StepMs, double CpuMs, long Bytes, bool Loading, bool Fighting, bool Walking);
