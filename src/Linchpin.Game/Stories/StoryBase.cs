namespace Linchpin.Game.Stories;

/// <summary>The script of a story scene.</summary>
public abstract class StoryBase : Singleton<StoryBase>
{
    /// <summary>Starts the scene that follows the story. Its closing popups call this.</summary>
    public abstract void RateAfter();
}
