global using Avalonia;
global using Avalonia.Controls;
global using Avalonia.Media;
global using Avalonia.Media.Imaging;
global using Tarnwick.Classes;
global using Tarnwick.Platform;
global using Tarnwick.Shell;
global using Tarnwick.SpeechBooks;
global using Tarnwick.Templates;
global using Tarnwick.Theme;
global using Tarnwick.Training;
using Avalonia.Metadata;

// Layouts name the controls of every area without a prefix.
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Tarnwick.Classes")]
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Tarnwick.Shell")]
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Tarnwick.SpeechBooks")]
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Tarnwick.Templates")]
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Tarnwick.Theme")]
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Tarnwick.Training")]
