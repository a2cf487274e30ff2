namespace Linchpin.Game.Services.Promotion;

/// <summary>Where the game is rated and updated.</summary>
public interface IStore
{
    void OpenPage(string packageName);
}
