namespace Tarnwick.ContentBuilder;

/// <summary>A mistake in a source or a command, worded for the author.</summary>
sealed class ContentException(string message) : Exception(message);
