namespace Linchpin.Engine.Content;

/// <summary>Something wrong in a content file, in words for whoever edits it.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string problem) : base(problem) { }

    public ContentException(string file, int line, string problem) : base($"{file}:{line}: {problem}") =>
        HasPlace = true;

    /// <summary>The message already starts with a file and a line.</summary>
    public bool HasPlace { get; }
}
