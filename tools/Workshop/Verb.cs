namespace Linchpin.Workshop;

/// <summary>One thing the workshop can do. Every subclass is found by itself.</summary>
/// <param name="name">The word or words that choose it, such as "check content".</param>
/// <param name="usage">Its arguments. Only the options named here are accepted.</param>
public abstract class Verb(string name, string usage, string summary)
{
    public string Name => name;
    public string Usage => usage;
    public string Summary => summary;

    /// <summary>Returns whether all went well.</summary>
    public abstract bool Run(Arguments arguments);
}

/// <summary>The command line asks for something that makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
