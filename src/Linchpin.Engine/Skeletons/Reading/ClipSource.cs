namespace Linchpin.Engine.Skeletons.Reading;

/// <summary>The text of a clip, and how many rigs down the line of inheritance it was written.</summary>
sealed record ClipSource(Line Header, int Generation)
{
    public string Name => Header[1];
    public List<Line> Lines { get; } = [];
}
