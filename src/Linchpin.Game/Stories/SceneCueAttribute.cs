namespace Linchpin.Game.Stories;

/// <summary>
/// Marks an operation of a story's script that its scene calls, at a moment of the scene's choosing, such as when an
/// animation reaches a point. The timeline may call no other operation of the script.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneCueAttribute : Attribute;
