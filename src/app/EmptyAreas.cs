// Areas that have no class yet.
namespace Tarnwick.Classes { }
namespace Tarnwick.SpeechBooks { }
