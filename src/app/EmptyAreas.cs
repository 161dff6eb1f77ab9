// Areas that have no class yet.
namespace Tarnwick.Classes { }
namespace Tarnwick.SpeechBooks { }
namespace Tarnwick.Templates { }
namespace Tarnwick.Training { }
