namespace Linchpin.Game.Stories.Scripts;

/// <summary>In the arena, the hero finds a key as he did in the crypt: the same steps on another scene.</summary>
public sealed class Story41 : Story22;
