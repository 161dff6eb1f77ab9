namespace Tarnwick.Platform;

/// <summary>A picture as plain bytes, four to a pixel and top row first, which any thread may read.</summary>
public sealed record Pixels(PixelSize Size, byte[] Bgra);
