namespace Vantor;

/// <summary>The colours of a world's tiles.</summary>
/// <param name="Top">Alternates with <paramref name="OtherTop"/> as on a chessboard.</param>
/// <param name="Patches">Of the blotches that break up the top.</param>
/// <param name="Lip">Of the turf where it hangs over the cliff.</param>
/// <param name="Cliff">Its layers, from the top down.</param>
public sealed record GroundLook(Color Top, Color OtherTop, Color[] Patches, Color Lip, Color[] Cliff);
