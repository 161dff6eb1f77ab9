namespace Tarnwick.Templates;

/// <summary>How an answer is judged on the screen.</summary>
public enum Marking { None, Right, Wrong }
