namespace Linchpin.Engine.Web;

/// <summary>A GET, or a POST when it has a <see cref="Json"/> body.</summary>
public sealed record WebRequest(string Url)
{
    public string? Json { get; init; }

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Bounds the whole exchange, down to the last byte of the answer.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>A longer answer is a failure.</summary>
    public int MaxBytes { get; init; } = 1 << 20;
}
