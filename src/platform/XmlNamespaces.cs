using Avalonia.Metadata;

// Layouts name our widgets without a prefix.
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Tarnwick.Platform")]
