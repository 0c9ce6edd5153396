namespace Vantor.Engine;

/// <summary>A content file is wrong. The message is one line that a designer can act on.</summary>
public sealed class ContentException(string file, string place, string reason)
    : Exception(place.Length == 0 ? $"content/{file}: {reason}" : $"content/{file}, {place}: {reason}");
