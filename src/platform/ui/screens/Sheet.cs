namespace Tarnwick.Platform;

/// <summary>A whole screen that opens over the one it came from, which is there again when it closes.</summary>
public class Sheet : Cover;
